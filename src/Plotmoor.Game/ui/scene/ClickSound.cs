// Makes the button on its node click, while sound is on.
namespace Plotmoor.Game;

public sealed class ClickSound : Behaviour
{
    private const string sound = "sound/click";

    protected override void Start()
    {
        // A clone inherits its original's handlers, this one included.
        Node.Get<Button>().Clicked -= OnClick;
        Node.Get<Button>().Clicked += OnClick;
    }

    private static void OnClick(Button button)
    {
        if (GameLogic.IsSoundOn()) App.Scene["Canvas/UI"].Get<AudioSource>().PlayOneShot(sound);
    }
}
