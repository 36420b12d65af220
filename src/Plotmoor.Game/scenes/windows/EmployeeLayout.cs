// The nodes of the employee list, the employee's card, the job seeker's card and the random hire.
namespace Plotmoor.Game;

internal static class StaffLayout
{
    private const float Width = 960, Height = 1500, RowWidth = 860, StarSize = 52;

    private static readonly ButtonStyle Dismissal = new(Palette.Bad, Color.Hex(0xC62828), Color.White);

    public static void Add(Node ui, Node hub)
    {
        AddList(ui, hub);
        AddMystery(ui, hub);
        AddCard(ui, hub);
        AddSeekerCard(ui, hub);
    }

    private static void AddList(Node ui, Node hub)
    {
        var script = new UI_Employee();
        Node window = ui.AddWindow("ui_employee", script, hub, TextId.Employee, Width, Height);
        Node list = window.AddChild("list");
        Node row = list.AddList("scroll", new Vector2(0, 40), 1140, new Vector2(RowWidth, 170),
            clicked => hub.Get<UI_EmployeeInfo>().OpenWindow(clicked));
        row.AddShape("frame", 148, 148, Palette.Sky).At(-340, 0);
        row.AddPicture("icon", null, 140).At(-340, 0);
        row.AddLabel("name", 560, 60, FontSize.Body, align: TextAlign.Left).At(30, 28).Bold();
        AddStars(row).At(-250 + StarSize / 2, -36);
        list.AddLabel("tip", 760, 260, FontSize.Body, Palette.Secondary).At(0, 80).Says(TextId.TalentHelps);

        Node hire = window.AddButton("btn_hire", ButtonStyle.Primary, 560, () => hub.Get<UI_Mystery>().OpenWindow())
            .At(0, -640).Captioned(TextId.GoHiring);
        AddDot(hire, 560);
    }

    private static void AddCard(Node ui, Node hub)
    {
        var script = new UI_EmployeeInfo();
        Node window = ui.AddWindow("ui_employeeInfo", script, hub, TextId.Employee, Width, Height);
        AddCardBody(window.AddChild("img_back"));
        window.AddButton("btn_fire", Dismissal, 480, script.Fire).At(0, -640).Captioned(TextId.Fire);
    }

    private static void AddSeekerCard(Node ui, Node hub)
    {
        var script = new UI_FindJob();
        Node window = ui.AddWindow("ui_findJob", script, hub, TextId.HireSeeker, Width, Height);
        window.AddLabel("txt", 860, 60, FontSize.Body, Palette.TitleBar).At(0, 590).Bold().Says(TextId.SeniorTalent);
        Node info = window.AddChild("img_back").At(0, -60);
        AddCardBody(info);

        Node hire = info.AddFace("btn_hire", ButtonStyle.Gems, 520, 140, _ => script.Hire());
        hire.At(0, -580);
        hire.AddLabel("Text", 220, 70, FontSize.Number, Color.White).At(-110, 0).Bold().Says(TextId.HireSeeker);
        hire.AddShape("disc", 64, 64, Color.White, Kit.Round).At(50, 0).AddPicture("icon", Kit.GemIcon, 52);
        hire.AddLabel("num", 140, 64, FontSize.Number, Color.White, TextAlign.Left).At(165, 0).Bold();
    }

    // What both cards show; the picture keeps the size of its node.
    private static void AddCardBody(Node info)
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

    private static void AddMystery(Node ui, Node hub)
    {
        var script = new UI_Mystery();
        Node window = ui.AddWindow("ui_mystery", script, hub, TextId.Recruiting, 880, 1120);
        window.AddShape("sky", 800, 400, Palette.Sky).At(0, 210);
        window.AddPicture("icon", "art/ui/hud/employee", 260).At(0, 210);
        window.AddLabel("txt", 780, 170, FontSize.Body).At(0, -100).Says(TextId.TalentMarket);

        Node hire = window.AddFace("btn_hire", ButtonStyle.Gems, 560, 140, _ => script.Hire()).At(0, -360);
        hire.AddLabel("Text", 240, 70, FontSize.Number, Color.White).At(-120, 0).Bold().Says(TextId.Hire);
        Node cost = hire.AddShape("cost", 220, 84, Palette.Toast, Kit.Round).At(135, 0);
        cost.AddPicture("icon", Kit.GemIcon, 60).At(-72, 0);
        cost.AddLabel("num", 130, 64, FontSize.Number, GameDefine.Text_CostNormal).At(30, 0).Bold();

        window.AddLabel("produce_tip", 560, 80, FontSize.Title, Palette.Gems).At(0, -360).Bold().Says(TextId.Recruiting)
            .With(Motions.Pulse()).Hidden();
        Node lottery = window.AddShape("hireani", 400, 400, Palette.Sky).At(0, 210).Hidden();
        lottery.AddShape("frame", 330, 330, Color.White).AddPicture("face", GameConfig.Employees.iconPath[0], 320)
            .With(Shuffling());
    }

    // Portraits flicking past, as in a slot machine.
    private static Animator Shuffling()
    {
        string[] faces = GameConfig.Employees.iconPath;
        const float Each = 0.08f;
        return new Animator(new AnimatorState("shuffle", faces.Length * Each,
            (node, t) => node.Get<Image>().Sprite = faces[Math.Min((int)(t * faces.Length), faces.Length - 1)], Loop: true));
    }

    /// <summary>The node "lvstar" with the hidden stars "star0" to "star4", left to right.</summary>
    private static Node AddStars(Node parent)
    {
        Node stars = parent.AddChild("lvstar");
        for (int star = 0; star < 5; star++)
        {
            Node shown = stars.AddPicture("star" + star, "art/ui/glyph/star", StarSize).At(star * (StarSize + 8), 0).Hidden();
            shown.Get<Image>().Color = Palette.Money;
        }

        return stars;
    }

    private static void AddDot(Node button, float width) =>
        button.AddShape("tip", 44, 44, Palette.Bad, Kit.Round).At(width / 2 - 14, 50).Hidden();
}
