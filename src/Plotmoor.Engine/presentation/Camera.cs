// An orthographic view of the world, centred on its node. Image effects on the same node work on its finished image.
namespace Plotmoor.Engine;

/// <param name="showsUI">
/// The UI camera only carries effects: its image is the world with the canvas on top. Any other is the scene's main camera.
/// </param>
public sealed class Camera(bool showsUI = false) : Behaviour
{
    public bool ShowsUI => showsUI;

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public Color Background { get; set; } = Color.Black;

    public float CanvasPixelsPerUnit => App.ScreenSize.Y / (2 * OrthographicSize);

    public Vector2 CanvasToWorld(Vector2 point) => Node.WorldPosition + point / CanvasPixelsPerUnit;
    public Vector2 WorldToCanvas(Vector2 point) => (point - Node.WorldPosition) * CanvasPixelsPerUnit;

    protected override void Awake()
    {
        if (showsUI) Node.Scene.UICamera = this;
        else Node.Scene.MainCamera = this;
    }
}
