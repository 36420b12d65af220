// The staff windows' paths and buttons, as steps for tests.
namespace Plotmoor.Tests;

public static class Staff
{
    public const string EmployeeButton = "mainUI/function/img_back/btns/btn_employee";
    public const string List = "ui_employee", ListRows = List + "/window/list/scroll/grid", ListHire = List + "/window/btn_hire";
    public const string Card = "ui_employeeInfo", CardInfo = Card + "/window/img_back", CardSkills = CardInfo + "/list/scroll/grid";
    public const string Seeker = "ui_findJob", SeekerInfo = Seeker + "/window/img_back";
    public const string Lottery = "ui_mystery", LotteryHire = Lottery + "/window/btn_hire";

    extension(Headless game)
    {
        /// <summary>The employee rows the open list shows, top to bottom.</summary>
        public int[] ListedEmployees => [.. game[ListRows].Rows().Select(row => row.Get<OptionData>().ID)];

        /// <summary>The stars shown under a row or a card.</summary>
        public int StarsOf(Node holder) => holder["lvstar"].Children.Count(star => star.ActiveSelf);

        public void OpenStaff() => game.Click(EmployeeButton);

        /// <summary>From the main screen: the list, then the card of one employee.</summary>
        public void OpenCard(int employee)
        {
            game.OpenStaff();
            game.Click(game.RowOf(ListRows, employee));
        }
    }
}
