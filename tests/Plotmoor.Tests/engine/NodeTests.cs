// The scene tree: finding nodes by name and path, cloning list rows, destroying and re-parenting.
namespace Plotmoor.Tests;

/// <summary>
/// Builds small trees and checks how nodes are found, copied, destroyed and moved to another
/// parent. Probes log the callbacks that each change sets off, and the journal is cleared after the
/// scene has started, so only the change under test is seen. Activity matters throughout: a node in
/// a hidden branch can be found, cloned and destroyed, but its behaviours are not enabled.
/// Positions are compared both locally and in the world, because the operations differ in which of
/// the two they keep.
/// </summary>
public class NodeTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void NodesAreFoundByNameFullPathAndRelativePathAlsoWhenHidden()
    {
        using Headless host = Headless.Start(root =>
        {
            root.AddChild("Game");
            root.AddChild("Main Camera");
            Node ui = root.AddChild("Canvas").AddChild("UI").Hidden();
            ui.AddChild("mainUI").AddChild("btn_award");
        });
        Scene scene = App.Scene;
        Node award = scene.Root.Descendants().Single(node => node.Name == "btn_award");

        Assert.Equal("Canvas/UI/mainUI/btn_award", award.Path);
        Assert.Same(award, scene.Find("Canvas/UI/mainUI/btn_award"));
        // A name without a slash is looked for at any depth, here three levels down inside a
        // hidden branch.
        Assert.Same(award, scene.Find("btn_award"));
        Assert.Same(award, scene["Canvas/UI"].Find("mainUI/btn_award"));
        Assert.Equal("Main Camera", scene.Find("Main Camera")?.Name);
        Assert.Equal("Game", scene.Find("Game")?.Name);
        // A full path starts at the top; a path with a slash is never looked for deeper down.
        Assert.Null(scene.Find("UI/mainUI"));
        Assert.Null(scene.Find("Canvas/UI/mainUI/btn_none"));
        // Find answers null for a missing node, while the indexer throws.
        Assert.Throws<KeyNotFoundException>(() => scene["Canvas/UI"]["mainUI/btn_none"]);
    }

    [Fact]
    public void ACloneGoesLastUnderItsParentAndKeepsItsLocalLayout()
    {
        using Headless host = Headless.Start(root =>
        {
            Node grid = root.AddChild("list").At(300, -200).AddChild("grid").At(10, 10);
            Node template = grid.AddChild("child").At(0, 40).Sized(600, 120).Scaled(0.5f).Hidden().With(new Probe("row", journal));
            template.AddChild("name").With(new Text("template"));
            grid.AddChild("footer");
            root.AddChild("elsewhere").At(-500, 500);
        });
        Node grid = App.Scene["list/grid"], template = grid["child"];
        journal.Clear();

        Node row = template.Clone();
        // Each copy has its own text; the template must still read "template" afterwards.
        row["name"].Get<Text>().Value = "row 1";

        // The copy keeps the name of its template, so the returned node is the sure way to reach
        // it.
        Assert.Equal(["child", "footer", "child"], grid.Children.Select(child => child.Name));
        Assert.Same(row, grid.Children[^1]);
        Assert.Equal((new Vector2(0, 40), new Vector2(600, 120), new Vector2(0.5f)), (row.LocalPosition, row.Size, row.LocalScale));
        Assert.False(row.ActiveSelf);
        Assert.Equal("template", template["name"].Get<Text>().Value);
        // The probe is copied along and belongs to the new node, not to the template's.
        Assert.Same(row, row.Get<Probe>().Node);
        // The copy is hidden like its template, so it is woken but not enabled or started until
        // SetActive and a frame.
        Assert.Equal(["row.Awake"], journal);

        row.SetActive(true);
        host.Frame();
        Assert.Equal(["row.Awake", "row.OnEnable", "row.Start"], journal);

        // Under another parent the clone keeps its local place, not its place in the world.
        Node moved = template.Clone(App.Scene["elsewhere"]);
        Assert.Equal(new Vector2(0, 40), moved.LocalPosition);
        // The new parent stands at (-500, 500), and the local (0, 40) is added to it.
        Assert.Equal(new Vector2(-500, 540), moved.WorldPosition);
    }

    [Fact]
    public void DestroyTakesTheSubtreeOutAtOnceAndTellsItsBehaviours()
    {
        using Headless host = Headless.Start(root =>
        {
            Node panel = root.AddChild("panel").With(new Probe("panel", journal) { Frames = true });
            panel.AddChild("row").With(new Probe("row", journal));
            panel.AddChild("hidden").Hidden().With(new Probe("hidden", journal));
            root.AddChild("other");
        });
        Node panel = App.Scene["panel"];
        Node row = panel["row"];
        journal.Clear();

        // The nodes leave the tree within this call, so the lookups below need no frame in
        // between.
        panel.Destroy();

        Assert.Equal(["other"], App.Scene.Root.Children.Select(child => child.Name));
        Assert.Null(App.Scene.Find("panel/row"));
        Assert.Null(App.Scene.Find("row"));
        Assert.True(row.IsDestroyed);
        // A hidden behaviour was never switched on, so it is only told of its end.
        Assert.Equal(["panel.OnDisable", "row.OnDisable", "panel.OnDestroy", "row.OnDestroy", "hidden.OnDestroy"], journal);

        // Destroying a node twice does nothing. The panel logs its updates, so a journal still at
        // 5 after a second also shows that it no longer runs.
        panel.Destroy();
        host.Step(1);
        Assert.Equal(5, journal.Count);
    }

    [Fact]
    public void ReParentingMovesANodeToTheEndAndUnderTheNewParentsShownFlag()
    {
        using Headless host = Headless.Start(root =>
        {
            root.AddChild("shown").At(100, 0).AddChild("item").At(10, 10).With(new Probe("item", journal));
            root.AddChild("closed").At(-100, 0).Hidden().AddChild("first");
        });
        Node item = App.Scene["shown/item"], closed = App.Scene["closed"];
        journal.Clear();

        // The item stays at world (100 + 10, 10), so under a parent at x -100 its local x becomes
        // 210. It is now in a hidden branch and is disabled at once.
        item.SetParent(closed, keepWorldPosition: true);

        Assert.Equal(["first", "item"], closed.Children.Select(child => child.Name));
        Assert.Equal(new Vector2(110, 10), item.WorldPosition);
        Assert.Equal(["item.OnDisable"], journal);
        // The item is now a child of closed, so this move would make a node its own ancestor.
        Assert.Throws<ArgumentException>(() => closed.SetParent(item));

        // Without keepWorldPosition the local place is carried over unchanged, so the item does
        // not return to its old (10, 10). Under a shown parent it is enabled again.
        item.SetParent(App.Scene["shown"]);
        Assert.Equal(new Vector2(210, 10), item.LocalPosition);
        Assert.Equal(["item.OnDisable", "item.OnEnable"], journal);
    }
}
