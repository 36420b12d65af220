// Paths and steps shared by the tests of the store, the exchange and the small award windows.
namespace Plotmoor.Tests;

public static class Shop
{
    public const string Pay = "ui_pay", Exchange = "ui_pay/window/exchange/img_back";
    public const string Settings = "mainUI/function/img_back/btns/btn_setting";
    public const string Buttons = "ui_setting/window/btns";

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
