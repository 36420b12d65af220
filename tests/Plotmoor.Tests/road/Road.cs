// The windows' buttons on the way from a free plot to a sold-out building, as steps for tests.
using System.Globalization;
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

public static class Road
{
    public const string Auction = "ui_auction", BuildingWindow = "ui_buildingInfo";
    public const string Window = BuildingWindow + "/window/";
    public const string PricePanel = Window + "changeprice", PriceField = PricePanel + "/img_back/InputField";
    public const string NamePanel = Window + "changename", NameField = NamePanel + "/img_back/InputField";
    public const string FacilityRows = Window + "img_back/list/scroll/grid", ChoiceRows = Window + "facility/list/grid";
    public const string BuildSpeedUp = Window + "img_back/img_building/btn_reduce";

    extension(Headless game)
    {
        public UI_BuildingInfo BuildingInfo => game["Game"].Get<UI_BuildingInfo>();
        public GameLogic Logic => game["Game"].Get<GameLogic>();

        /// <summary>Taps a plot on offer and bids for it.</summary>
        public void Bid(int plot)
        {
            game.TapPlot(plot);
            game.Click(Auction + "/window/btn_auction");
        }

        /// <summary>Bids, waits out the auction and answers its tip; the building window is open on the new building.</summary>
        public int Win(int plot)
        {
            game.Bid(plot);
            game.Ticks((int)GameDefine.AuctionNeedTime);
            game.DismissTips();
            return BuildingsId[plot];
        }

        /// <summary>Gives the player a building, lets the map show it and opens its window by a tap.</summary>
        public int OpenOwned(int plot, int state = BuildingState.Selling)
        {
            int b = Playing.Own(plot, state);
            game.Ticks(1);
            game.TapPlot(plot);
            return b;
        }

        public void PayConstruction() => game.Click(Window + "tip_nopay/btn_buy");

        /// <summary>Types into the open price panel and confirms.</summary>
        public void EnterPrice(string text)
        {
            game.Type(PriceField, text);
            game.Click(PricePanel + "/img_back/btn_confirm");
        }

        public void EnterName(string text)
        {
            game.Type(NameField, text);
            game.Click(NamePanel + "/img_back/btn_confirm");
        }

        /// <summary>Opens the facility choice and buys the row of the table's facility.</summary>
        public void AddFacility(int facility)
        {
            game.Click(Window + "img_back/list/btn_add");
            game.Click(game.RowOf(ChoiceRows, facility));
        }

        /// <summary>The list row tagged with an id.</summary>
        public Node RowOf(string list, int id) => game[list].Rows().Single(row => row.Get<OptionData>().ID == id);

        /// <summary>Runs world ticks until the building sells, answering tips on the way; fails after a long wait.</summary>
        public void TickUntil(Func<bool> done, int most = 5000)
        {
            for (int tick = 0; !done(); tick++)
            {
                Assert.True(tick < most, "It never happened.");
                game.DismissTips();
                game.Ticks(1);
            }
        }
    }

    /// <summary>A stamp the given seconds before now.</summary>
    public static string Ago(double seconds) => Services.Clock.UtcNow.AddSeconds(-seconds).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
