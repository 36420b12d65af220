// A trie over a word list, so that testing a name takes a few look-ups per character instead of a scan of every word.
namespace Plotmoor.Game;

public sealed class WordIndex
{
    private const int Root = 0;

    // All edges in one table keep the 50,000 nodes in two allocations.
    private readonly Dictionary<(int Node, char Next), int> edges = [];
    private readonly List<bool> endsWord = [false];

    public WordIndex(IEnumerable<string> words)
    {
        foreach (string word in words)
        {
            int node = Root;
            foreach (char c in word)
            {
                if (edges.TryAdd((node, c), endsWord.Count)) endsWord.Add(false);
                node = edges[(node, c)];
            }

            endsWord[node] = true;
        }
    }

    /// <summary>Whether any of the words is an ordinal substring of the text.</summary>
    public bool OccursIn(string text)
    {
        for (int start = 0; start < text.Length; start++)
        {
            int node = Root;
            for (int i = start; i < text.Length && edges.TryGetValue((node, text[i]), out node); i++)
            {
                if (endsWord[node]) return true;
            }
        }

        return false;
    }
}
