// A window onto a taller first child, scrolled by wheel or drag. Nothing under it is drawn or hit outside its box.
namespace Plotmoor.Engine;

public sealed class ScrollView : Behaviour
{
    private const float PixelsPerNotch = 140f;

    /// <summary>After the layouts, which settle the content's height; what runs later sees the lists as they are drawn.</summary>
    public const int Order = GridLayout.Order + 1;

    public override int ScriptOrder => Order;

    public Node Content => Node.Children[0];
    public float MaxOffset => Math.Max(0, Content.Size.Y - Node.Size.Y);

    /// <summary>How far the list is scrolled down from its top; kept within the content at the end of each frame.</summary>
    public float Offset { get; set; }

    protected override void OnEnable() => Offset = 0;

    protected override void LateUpdate()
    {
        Offset = Math.Clamp(Offset, 0, MaxOffset);
        Content.LocalPosition = Content.LocalPosition with { Y = (Node.Size.Y - Content.Size.Y) / 2 + Offset };
    }

    internal void Wheel(float notches) => Offset -= notches * PixelsPerNotch;
}
