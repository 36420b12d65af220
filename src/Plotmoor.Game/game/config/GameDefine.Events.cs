// Tuning constants for taxes, calendar events and the rivals' growth.
namespace Plotmoor.Game;

public partial class GameDefine
{
    /// <summary>Normal tax rate: the rate of a new game and the rate restored when the low-price award ends.</summary>
    public const float TaxFactor = 0.3f;

    /// <summary>Trigger (week, step, tick) of the monthly tax news.</summary>
    public static readonly int[] TaxTime = [4, 3, 1];

    /// <summary>Trigger (week, step, tick) of the monthly tax warning.</summary>
    public static readonly int[] TaxTipTime = [2, 3, 1];

    /// <summary>Answer window of the tax news in real seconds.</summary>
    public const float TaxEventEffectiveTime = 300f;

    /// <summary>Share of the tax added when the tax news expires unanswered.</summary>
    public const float TaxFineFactor = 0.2f;

    /// <summary>Chance of an evasion being caught; it grows with earlier evasions.</summary>
    public static readonly float[] NotPayTaxProb = [100f, 80f];

    /// <summary>Added to the draw per evasion in a row that was not caught.</summary>
    public const float perNotPayTaxAddProb = 20f;

    /// <summary>Fine of a caught evasion as a multiple of the tax, on top of the tax.</summary>
    public const float NotPayTaxFineFactor = 3f;

    /// <summary>An evasion can only be caught while money is at least this.</summary>
    public const int DutyFreeMoney = 1_000_000;

    /// <summary>Taxes paid that earn the tax award.</summary>
    public const int PayTaxAwardCondition = 8;

    /// <summary>Gems of the tax award.</summary>
    public const int PayTaxAwardGem = 50;

    /// <summary>World date from which the weekly draws (windfall, trouble, son) run.</summary>
    public static readonly int[] eventTime = [2010, 2, 1, 1, 1];

    /// <summary>Weekly trigger (step, tick) of the windfall draw.</summary>
    public static readonly int[] EmployeeOutsideTime = [12, 1];

    /// <summary>Chance of the windfall.</summary>
    public static readonly float[] EmployeeOutsideProb = [100f, 40f];

    /// <summary>Range of the windfall as a share of money.</summary>
    public static readonly float[] EmployeeOutsideAwardRange = [0.005f, 0.03f];

    /// <summary>Upper cap of the windfall.</summary>
    public const int EmployeeOutside_MaxAward = 6_000_000;

    /// <summary>Text ids of the windfall message, one drawn at random.</summary>
    public static readonly int[] EmployeeOutsideText = [454, 455, 456];

    /// <summary>Weekly trigger (step, tick) of the trouble-news draw.</summary>
    public static readonly int[] BadThingTime = [6, 1];

    /// <summary>Chance of the trouble news.</summary>
    public static readonly float[] BadThingProb = [100f, 40f];

    /// <summary>Text ids of the trouble news opening, one drawn at random.</summary>
    public static readonly int[] BadThingText = [457, 458, 459];

    /// <summary>Answer window of the trouble news in real seconds.</summary>
    public const float BadThingEffectiveTime = 300f;

    /// <summary>Range of the random factor of the trouble loss.</summary>
    public static readonly float[] BadThingLoseRange = [0.7f, 1.3f];

    /// <summary>Trouble loss in gems' worth, before the random factor.</summary>
    public const int BadThing_LostMoneyByGem = 10;

    /// <summary>Gems when calling the police succeeds.</summary>
    public const int BadThing_PayGem = 15;

    /// <summary>Gems when fighting back succeeds.</summary>
    public const int BadThing_PayGem2 = 25;

    /// <summary>Range of the preferred facility type (integer draw, upper end excluded: 1 to 4).</summary>
    public static readonly int[] HotFacilityTypeRange = [1, 5];

    /// <summary>Flats sold between two changes of the preferred facility type.</summary>
    public const int HotFacilityTypeConditon = 400;

    /// <summary>Yearly growth of the rivals by years since the start; the last entry holds from then on.</summary>
    public static readonly float[] CompanyRiseScale = [1.1f, 1.1f, 1.1f, 1.2f, 1.2f, 1.2f, 1.2f, 1.3f, 1.3f];

    /// <summary>Yearly trigger (month, week, step, tick) of the rivals' growth.</summary>
    public static readonly int[] CompanyRiseTime = [6, 3, 2, 1];

    /// <summary>Upper cap of a rival's value.</summary>
    public const long maxCompanyValue = 1_000_000_000_000;
}
