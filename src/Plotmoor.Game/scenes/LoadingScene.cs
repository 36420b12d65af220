// The object tree of "loading": the title picture, fading in.
namespace Plotmoor.Game;

internal static class LoadingScene
{
    public static void Build(Node root)
    {
        root.AddChild(GameLogic.HubName).With(new LanguageBase(), new Loading());
        root.AddUICamera().With(new FadeIn(0.6f));
        root.AddUI().AddLoadingPanel();
    }
}
