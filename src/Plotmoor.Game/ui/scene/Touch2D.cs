// Dims a tappable map sprite while it is pressed, so the player sees which plot the finger is on.
namespace Plotmoor.Game;

public sealed class Touch2D(params string[] sprites) : Behaviour
{
    private const float DownDelay = 0.1f, UpDelay = 0.15f, PressedAlpha = 0.5f;

    /// <summary>-1 keeps the pressed look after the release.</summary>
    public int index;

    private bool clickedUI;

    /// <summary>Unless the press began over the UI.</summary>
    public void MouseDownEffect()
    {
        if (!clickedUI) SetAlpha(PressedAlpha);
    }

    public void MouseUpEffect()
    {
        if (!clickedUI && index != -1) SetAlpha(1f);
    }

    protected override void Start()
    {
        // A clone shares its original's handlers, so they find the script through the collider that raised them.
        var collider = Node.Get<Collider>();
        collider.Pressed -= OnPressed;
        collider.Pressed += OnPressed;
        collider.Released -= OnReleased;
        collider.Released += OnReleased;
    }

    protected override void Update()
    {
        if (Input.PointerPressed || Input.Touches is [{ Phase: TouchPhase.Began }, ..]) clickedUI = Input.IsPointerOverUI();
    }

    private static void OnPressed(Collider collider) => collider.Node.Get<Touch2D>().Invoke(nameof(MouseDownEffect), DownDelay);

    private static void OnReleased(Collider collider) => collider.Node.Get<Touch2D>().Invoke(nameof(MouseUpEffect), UpDelay);

    private void SetAlpha(float alpha)
    {
        foreach (string sprite in sprites)
        {
            Image image = Node[sprite].Get<Image>();
            image.Color = image.Color with { A = alpha };
        }
    }
}
