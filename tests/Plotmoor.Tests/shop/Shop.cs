// Paths and steps shared by the tests of the store, the exchange, the settings and the small windows they lead to.
namespace Plotmoor.Tests;

public static class Shop
{
    public const string Pay = "ui_pay", Exchange = "ui_pay/window/exchange/img_back";
    public const string Settings = "mainUI/function/img_back/btns/btn_setting";
    public const string Buttons = "ui_setting/window/btns";

    /// <summary>A new game begun at noon of a local date, which the share days count from.</summary>
    public static Headless NewGameOn(string localDate) =>
        Playing.NewGame(host => host.Clock.UtcNow = DateTime.Parse(localDate + " 12:00:00", System.Globalization.CultureInfo.InvariantCulture));

    extension(Headless game)
    {
        /// <summary>Opens the settings window from the head-up display, unless it is open, and presses one of its buttons.</summary>
        public void OpenFromSettings(string button)
        {
            if (!game.IsShown("ui_setting")) game.Click(Settings);
            game.Click($"{Buttons}/{button}");
        }
    }
}
