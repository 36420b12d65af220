// The son's window and his offers, as steps for tests.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

public static class SonSteps
{
    public const string Window = "ui_son/window/", Request = Window + "invest", Rows = Window + "list/scroll/grid";
    public const string NamePanel = Window + "changename", NameField = NamePanel + "/img_back/InputField";
    public const string Button = "mainUI/function/btn_son";

    /// <summary>Food, the kind the middle of the random range picks.</summary>
    public const int Food = 1;

    extension(Headless game)
    {
        public UI_Son SonWindow => game["Game"].Get<UI_Son>();

        /// <summary>Whether the son's button pulses for attention.</summary>
        public bool SonButtonCalls => game[Button].Get<Animator>().GetBool("show");

        /// <summary>The son offers an investment in food; his button is then pressed.</summary>
        public void SonAsks()
        {
            game.Random.At = 0.5f;
            game.Logic.SonInvest();
            game.Click(Button);
        }

        public void Agree() => game.Click(Request + "/img_back/btn_ok");
        public void Refuse() => game.Click(Request + "/img_back/btn_no");

        public string[] ResultRows => [.. game[Rows].Rows().Select(row => row["info"].Get<Text>().Value)];
    }

    /// <summary>A new game in which reaching a goal shows no tip.</summary>
    public static Headless NewGame(int language = LanguageBase.English)
    {
        Headless game = Playing.NewGameIn(language);
        Player.Goal = Player.Goal.ConvertAll(_ => GoalState.Claimed);
        return game;
    }
}

/// <summary>Hands out the draws a test lists, in order, and fails on a draw it did not expect.</summary>
public sealed class ScriptedRandom(float[] floats, int[] ints) : IRandom
{
    private readonly Queue<float> floats = new(floats);
    private readonly Queue<int> ints = new(ints);

    public int Range(int min, int max)
    {
        int value = ints.Dequeue();
        Assert.InRange(value, min, max - 1);
        return value;
    }

    public float Range(float min, float max)
    {
        float value = floats.Dequeue();
        Assert.InRange(value, min, max);
        return value;
    }

    public bool AllUsed => floats.Count == 0 && ints.Count == 0;
}
