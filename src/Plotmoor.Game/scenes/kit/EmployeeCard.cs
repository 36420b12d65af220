// What the staff windows share: their size, the body of an employee's card and the row of level stars.
namespace Plotmoor.Game;

internal static class EmployeeCard
{
    public const float Width = 960, Height = 1500, StarSize = 52;

    // What both cards show; the picture keeps the size of its node.
    public static void AddCardBody(Node info)
    {
        info.AddShape("sky", 880, 420, Palette.Sky).At(0, 400);
        info.AddShape("frame", 310, 310, Color.White).At(-250, 400);
        info.AddPicture("icon", null, 300).At(-250, 400);
        info.AddLabel("name", 440, 70, FontSize.Title, align: TextAlign.Left).At(180, 535).Bold();
        info.AddLabel("level", 440, 44, FontSize.Small, Palette.Secondary, TextAlign.Left).At(180, 470).Says(TextId.Level);
        AddStars(info).At(180 - 220 + StarSize / 2, 420);
        Node income = info.AddLabel("income", 440, 44, FontSize.Small, Palette.Secondary, TextAlign.Left).At(180, 345)
            .Says(TextId.MonthlySalary);
        income.AddLabel("num", 440, 60, FontSize.Number, Palette.Money, TextAlign.Left).At(0, -52).Bold();

        info.AddLabel("info", 860, 150, FontSize.Body, align: TextAlign.Left).At(0, 95);
        Node skill = info.AddChild("list").AddList("scroll", new Vector2(0, -260), 470, new Vector2(820, 120), _ => { });
        skill.AddPicture("icon", null, 96).At(-340, 0);
        skill.AddLabel("info", 660, 96, FontSize.Small, align: TextAlign.Left).At(60, 0);
    }

    /// <summary>The node "lvstar" with the hidden stars "star0" to "star4", left to right.</summary>
    public static Node AddStars(Node parent)
    {
        Node stars = parent.AddChild("lvstar");
        for (int star = 0; star < 5; star++)
        {
            Node shown = stars.AddPicture("star" + star, "art/ui/glyph/star", StarSize).At(star * (StarSize + 8), 0).Hidden();
            shown.Get<Image>().Color = Palette.Money;
        }

        return stars;
    }
}
