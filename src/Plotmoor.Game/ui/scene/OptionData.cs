// Tags a list row, a map plot or a tip with the item it stands for.
namespace Plotmoor.Game;

public sealed class OptionData : Component
{
    /// <summary>The <see cref="ID"/> of a hidden template.</summary>
    public const int Template = -99;

    public int ID;

    /// <summary>A plot's <see cref="PlotState"/>, or 1 on a news tip.</summary>
    public int ID2;
}
