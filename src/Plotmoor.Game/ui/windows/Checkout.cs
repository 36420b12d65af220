// The affordability tests of windows that sell something; a failed one has told the player.
namespace Plotmoor.Game;

internal static class Checkout
{
    public static bool HasMoney(int price) => Covers(GameData.Player.Money, price, TextId.NotEnoughMoney);
    public static bool HasGems(int price) => Covers(GameData.Player.Gem, price, TextId.NotEnoughEnergy);

    private static bool Covers(long balance, int price, int refusal)
    {
        if (balance < price) GameLogic.Say(refusal);
        return balance >= price;
    }
}
