// What the three scenes have in common: the UI root and its camera, the music, and the title picture.
namespace Plotmoor.Game;

internal static class Stage
{
    public const string Skyline = "art/ui/title/skyline", Icon = "art/ui/title/icon";

    /// <summary>Returns "Canvas/UI", whose audio source plays the clicks.</summary>
    public static Node AddUI(this Node root) => root.AddChild("Canvas").With(new Canvas()).AddChild("UI").With(new AudioSource());

    public static Node AddUICamera(this Node root) => root.AddChild("UICamera").With(new Camera(showsUI: true));

    public static void AddMusic(this Node root) => root.AddChild("BackgroundMusic").With(new AudioSource("sound/music"));

    public static Node AddTitlePicture(this Node ui, string name)
    {
        Node page = ui.AddShape(name, App.ScreenSize.X, App.ScreenSize.Y, Palette.Water, 0).Solid();
        page.AddChild("skyline").Sized(1080, 900).At(0, 450 - App.ScreenSize.Y / 2).With(new Image(Skyline));
        page.AddPicture("icon", Icon, 256).At(0, 660);
        page.AddLabel("title", 960, 180, 140, Color.White).At(0, 410).Bold().Says(TextId.Title).Get<Text>().Shadow = Palette.Inset;
        return page;
    }

    public static Node AddLoadingPanel(this Node ui)
    {
        Node panel = ui.AddTitlePicture("loading");
        panel.AddLabel("Text", 600, 80, FontSize.Title, Color.White).At(0, 160).Bold().Says(TextId.Loading).With(Motions.Pulse());
        return panel;
    }
}
