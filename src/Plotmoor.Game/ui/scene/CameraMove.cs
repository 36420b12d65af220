// Pans the map camera by dragging and zooms it by wheel or pinch, within the city's bounds.
namespace Plotmoor.Game;

public sealed class CameraMove : Behaviour
{
    private const float cameraMoveSpeed = 0.5f;
    private const float moveScale = 0.4f;
    private const float yMinLimit = 5f, yMaxLimit = 11f;
    private const float ZoomStep = 0.25f;

    // A pan tween covers about an eighth of its way before the next frame's drag replaces it. With this many axis units to
    // a world unit a drag at a mouse's usual pace moves the map about as far as the pointer, and it glides on a little.
    private const float AxisPerWorldUnit = 11f;

    private Camera camera = null!;
    private float distance;
    private float wheel;
    private bool changeScale;
    private Vector2 oldPosition1, oldPosition2;

    protected override void Start()
    {
        camera = Node.Get<Camera>();
        distance = camera.OrthographicSize;
    }

    protected override void Update()
    {
        if (Input.PointerPressed) changeScale = false;
        if (Input.Touches is [var first, var second, ..]) Pinch(first, second);

        // Touchpads roll in fractions of a notch.
        for (wheel += Input.WorldWheel; Math.Abs(wheel) >= 1f; wheel -= Math.Sign(wheel)) Zoom(closer: wheel > 0);

        if (Input.WorldDrag != Vector2.Zero && !changeScale) Pan(Input.WorldDrag / camera.CanvasPixelsPerUnit * AxisPerWorldUnit);
    }

    protected override void LateUpdate() => camera.OrthographicSize = distance;

    private void Pinch(Touch first, Touch second)
    {
        if (first.Phase != TouchPhase.Moved && second.Phase != TouchPhase.Moved) return;
        Zoom(closer: Vector2.Distance(oldPosition1, oldPosition2) < Vector2.Distance(first.Position, second.Position));
        (oldPosition1, oldPosition2) = (first.Position, second.Position);
        changeScale |= second.Phase == TouchPhase.Moved;
    }

    private void Zoom(bool closer)
    {
        if (closer && distance > yMinLimit) distance -= ZoomStep;
        else if (!closer && distance < yMaxLimit) distance += ZoomStep;
    }

    private void Pan(Vector2 axes)
    {
        Vector2 target = Node.LocalPosition - axes * moveScale;
        GameLogic.PanCameraTo(Vector2.Clamp(target, new(GameDefine.SceneMinPos), new(GameDefine.SceneMaxPos)), cameraMoveSpeed);
    }
}
