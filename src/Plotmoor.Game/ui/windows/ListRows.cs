// A window's list: rows cloned from its hidden template "child", each tagged with the item it shows.
namespace Plotmoor.Game;

public static class ListRows
{
    public static Node AddRow(this Node list, int id)
    {
        Node row = list["child"].Clone();
        row.Get<OptionData>().ID = id;
        row.SetActive(true);
        return row;
    }

    public static Node[] Rows(this Node list) => [.. list.Children.Where(row => row.Get<OptionData>().ID != OptionData.Template)];

    public static void ClearRows(this Node list)
    {
        foreach (Node row in list.Rows()) row.Destroy();
    }
}
