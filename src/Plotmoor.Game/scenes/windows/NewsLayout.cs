// The news window's nodes: a list of items, each with its picture, its text and either its answers or how it ended.
namespace Plotmoor.Game;

/// <summary>
/// Builds the news window from a single template row. Add asks AddRows for the template and fills
/// it with a picture, a text and three alternative endings: notsolved with its clock and two
/// choices, solved and expired. A choice goes to SelectYes or SelectNo on the script, along with
/// the news row it belongs to.
/// </summary>
internal static class NewsLayout
{
    private const float RowWidth = 920, RowHeight = 290, RowGap = 16, BottomY = -75;

    public static void Add(Node ui, Node hub)
    {
        var script = new UI_News();
        Node window = ui.AddWindow("ui_news", script, hub, TextId.News, 1000, 1560);
        // This is the template row, not the grid, so what is added to it below belongs to the row.
        Node row = AddRows(window.AddChild("list"), new Vector2(0, -60), 1380);
        row.AddPicture("icon", null, 128).At(-370, 55);
        row.AddLabel("info", 700, 170, 34, align: TextAlign.Left).At(70, 50);

        Node open = row.AddChild("notsolved");
        open.AddPicture("clock", "art/ui/hud/clock", 52).At(-390, BottomY);
        open.AddLabel("time", 190, 56, FontSize.Number, Palette.Bad, TextAlign.Left).At(-250, BottomY).Bold();
        AddChoice(open, "choice1", ButtonStyle.Primary, script.SelectYes).At(60, BottomY);
        AddChoice(open, "choice2", ButtonStyle.Secondary, script.SelectNo).At(325, BottomY);

        AddMark(row, "solved", TextId.Solved, Palette.Good);
        AddMark(row, "expired", TextId.Expired, Palette.Secondary);
    }

    // Like a kit list, but its rows only hold buttons and take no taps themselves.
    private static Node AddRows(Node parent, Vector2 place, float height)
    {
        // The well is a gap wider than the rows on either side, 920 + 32 = 952, and the view is a
        // gap shorter at top and bottom, 1380 - 32 = 1348.
        float width = RowWidth + 2 * RowGap;
        parent.AddShape("well", width, height, Palette.Plate).At(place.X, place.Y);
        Node view = parent.AddChild("scroll").Sized(width, height - 2 * RowGap).At(place.X, place.Y).With(new ScrollView());
        Node grid = view.AddChild("grid")
            .With(new GridLayout(new Vector2(RowWidth, RowHeight), RowGap) { RowColors = [Color.White, Palette.Stripe] });
        // Hidden and tagged with the Template ID, which sets it apart from rows that stand for
        // news.
        return grid.AddShape("child", RowWidth, RowHeight, Color.White).Solid().Hidden()
            .With(new OptionData { ID = OptionData.Template });
    }

    private static Node AddChoice(Node open, string name, ButtonStyle style, Action<Node> choose)
    {
        // The handler gets the button's tagged parent instead of the button, since the choice
        // concerns the whole row.
        Node button = open.AddFace(name, style, 250, Kit.ButtonHeight, clicked => choose(clicked.TaggedParent()));
        button.AddLabel("name", 220, 60, 36, style.Text).At(0, 2).Bold();
        return button;
    }

    /// <summary>
    /// Lies exactly over the second choice, 250 wide at 325, so a mark and the open choices should
    /// not show together.
    /// </summary>
    private static void AddMark(Node row, string name, int caption, Color color) =>
        row.AddLabel(name, 250, 76, FontSize.Small, Color.White).At(325, BottomY).Bold().Says(caption)
            .With(new Image { Color = color, CornerRadius = Kit.Round });
}
