// A picture, or without one a flat rounded shape, that fills its node. Outside a canvas it is a world sprite.
namespace Plotmoor.Engine;

public sealed class Image(string? sprite = null) : Component
{
    /// <summary>A resource path such as "art/building/b01".</summary>
    public string? Sprite { get; set; } = sprite;

    /// <summary>The shape's colour, or the picture's tint.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The share of the width that is drawn, from the left.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Of a flat shape; limited to half its shorter side.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Height of a darker lip along a flat shape's bottom edge, inside its box.</summary>
    public float Edge { get; set; }

    /// <summary>Keeps the pointer from whatever lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Gives the node the picture's size in pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null && Services.Assets.PictureSize(Sprite) is { } size) Node.Size = size;
    }
}
