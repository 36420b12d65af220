// The news window's paths and the calendar's dates, as steps for tests.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

public static class Desk
{
    public const string Window = "ui_news", Rows = Window + "/window/list/scroll/grid";
    public const string Button = "mainUI/function/img_back/btns/btn_news", Dot = Button + "/tip";

    /// <summary>Sets the world clock so that the next tick lands on the date.</summary>
    public static void NextTickIs(int year, int month, int week, int step, int tick)
    {
        int[] date = [year, month, week, step, tick];
        int[] last = [int.MaxValue, 12, 4, 15, 5];
        for (int field = 4; field >= 0; field--)
        {
            if (--date[field] >= 1) break;
            date[field] = last[field];
        }

        World.Time = date;
    }

    /// <summary>Drops every news item, the welcome of a new game included.</summary>
    public static void ClearNews() =>
        (News.Info, News.State, News.EffectType, News.Effect, News.CreateTime, News.EffectiveTime) = ([], [], [], [], [], []);

    extension(Headless game)
    {
        /// <summary>Runs the tick of a date in January 2010, when no weekly chance can interfere.</summary>
        public void TickOn(int month, int week, int step, int tick, int year = 2010)
        {
            NextTickIs(year, month, week, step, tick);
            game.Ticks(1);
        }

        /// <summary>Makes this month's tax bill from an income, on its day.</summary>
        public int BillTax(long income)
        {
            Player.MonthMoney = income;
            game.TickOn(1, 4, 3, 1);
            return News.Info.Count - 1;
        }

        public Node NewsRow(int newsId) => game.RowOf(Rows, newsId);

        /// <summary>Opens the window from the main screen and picks an item's first or second answer.</summary>
        public void Answer(int newsId, bool first)
        {
            if (!game.IsShown(Window)) game.Click(Button);
            game.Click(game.NewsRow(newsId)[first ? "notsolved/choice1" : "notsolved/choice2"]);
        }

        /// <summary>Which of its three marks a row shows: "notsolved", "solved", "expired", or "" for none.</summary>
        public string MarkOf(int newsId)
        {
            Node row = game.NewsRow(newsId);
            return new[] { "notsolved", "solved", "expired" }.SingleOrDefault(mark => row[mark].ActiveSelf) ?? "";
        }
    }
}
