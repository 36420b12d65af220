// Regenerates the name filter's word tables: dotnet run --project tools/Plotmoor.WordTables [source folder].
using Plotmoor.WordTables;

var root = new DirectoryInfo(AppContext.BaseDirectory);
while (root is not null && !File.Exists(Path.Combine(root.FullName, "Plotmoor.sln")))
    root = root.Parent;
if (root is null)
    return Fail("Run this tool from a build inside the repository.");

var source = args.Length > 0 ? args[0] : Path.GetFullPath("../shared/wordlists/sensitive-lexicon", root.FullName);
var licence = Path.Combine(source, "LICENSE");
if (!File.Exists(licence))
    return Fail($"{source} is not a folder of word lists with their LICENSE.");

// Every table is planned before any is written, so a source that falls short leaves the old set whole.
List<string[][]> tables;
try
{
    tables = TablePlans.BuildAll(Lexicon.Read(source));
}
catch (InvalidDataException error)
{
    return Fail(error.Message);
}

var output = Directory.CreateDirectory(Path.Combine(root.FullName, "src", "Plotmoor.Game", "wordlists")).FullName;
foreach (var (index, rows) in tables.Index())
    File.WriteAllText(Path.Combine(output, $"BadWords{index + 1}.cs"), TableSource.Render(index + 1, rows));
File.WriteAllText(Path.Combine(output, "LICENSE.txt"), TableSource.Notice + File.ReadAllText(licence));
Console.WriteLine($"Wrote {tables.Count} tables to {output}");
return 0;

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
