// The few things rules and windows do to the nodes they find by path.
namespace Plotmoor.Game;

public static class NodeShortcuts
{
    public static void Show(this Node root, string path, bool shown = true) => root[path].SetActive(shown);
    public static void Hide(this Node root, string path) => root[path].SetActive(false);
    public static void SetText(this Node root, string path, string text) => root[path].Get<Text>().Value = text;
    public static void SetText(this Node root, string path, long number) => root.SetText(path, Digits.Of(number));

    /// <summary>The node keeps its size unless the caller goes on to set the native one.</summary>
    public static Image SetPicture(this Node root, string path, string resource)
    {
        Image image = root[path].Get<Image>();
        image.Sprite = resource;
        return image;
    }
}
