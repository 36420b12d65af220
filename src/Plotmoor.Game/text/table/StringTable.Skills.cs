// Texts 364 to 401: the skills' names and effects.
namespace Plotmoor.Game;

internal static partial class StringTable
{
    /// <summary>
    /// Supplies the skill entries that BuildRows files by Id into the three language rows. Nineteen
    /// names come first and each effect lies 19 ids after its name: 368, building expert Lv.5, has
    /// its 7.5% in 387, and 374, the bid master, has its 1.5% in 393. Levels of one skill take
    /// consecutive ids, five for most of the levelled skills but two for the last, while 374 and
    /// 375 have no level. A skill or level inserted in the middle therefore shifts both halves and
    /// breaks that distance unless all are renumbered. The percentages are literal text, repeated
    /// in each language. An id of 639 or more would make BuildRows throw, as its rows end at 638.
    /// </summary>
    private static Entry[] Skills() =>
    [
        new(364, "建筑专家 Lv.1", "建築專家 Lv.1", "Building expert Lv.1"),
        new(365, "建筑专家 Lv.2", "建築專家 Lv.2", "Building expert Lv.2"),
        new(366, "建筑专家 Lv.3", "建築專家 Lv.3", "Building expert Lv.3"),
        new(367, "建筑专家 Lv.4", "建築專家 Lv.4", "Building expert Lv.4"),
        new(368, "建筑专家 Lv.5", "建築專家 Lv.5", "Building expert Lv.5"),
        new(369, "设施专家 Lv.1", "設施專家 Lv.1", "Facility Specialist Lv.1"),
        new(370, "设施专家 Lv.2", "設施專家 Lv.2", "Facility Specialist Lv.2"),
        new(371, "设施专家 Lv.3", "設施專家 Lv.3", "Facility Specialist Lv.3"),
        new(372, "设施专家 Lv.4", "設施專家 Lv.4", "Facility Specialist Lv.4"),
        new(373, "设施专家 Lv.5", "設施專家 Lv.5", "Facility Specialist Lv.5"),
        new(374, "竞拍大师", "競拍大師", "Bid master"),
        new(375, "包工头", "包工頭", "Contractor"),
        new(376, "金牌销售 Lv.1", "金牌銷售 Lv.1", "Gold sales Lv.1"),
        new(377, "金牌销售 Lv.2", "金牌銷售 Lv.2", "Gold sales Lv.2"),
        new(378, "金牌销售 Lv.3", "金牌銷售 Lv.3", "Gold sales Lv.3"),
        new(379, "金牌销售 Lv.4", "金牌銷售 Lv.4", "Gold sales Lv.4"),
        new(380, "金牌销售 Lv.5", "金牌銷售 Lv.5", "Gold sales Lv.5"),
        new(381, "楼盘管家 Lv.1", "樓盤管家 Lv.1", "Housekeeper Lv.1"),
        new(382, "楼盘管家 Lv.2", "樓盤管家 Lv.2", "Housekeeper Lv.2"),
        // Effects, in the order of the names.
        new(383, "楼盘建造速度提升0.5%", "樓盤建造速度提升0.5%", "Real estate construction speed increased by 0.5%"),
        new(384, "楼盘建造速度提升1%", "樓盤建造速度提升1%", "Real estate construction speed increased by 1%"),
        new(385, "楼盘建造速度提升1.5%", "樓盤建造速度提升1.5%", "Real estate construction speed increased by 1.5%"),
        new(386, "楼盘建造速度提升3%", "樓盤建造速度提升3%", "Real estate construction speed increased by 3%"),
        new(387, "楼盘建造速度提升7.5%", "樓盤建造速度提升7.5%", "Real estate construction speed increased by 7.5%"),
        new(388, "设施建造速度提升0.5%", "設施建造速度提升0.5%", "Facility construction speed increased by 0.5%"),
        new(389, "设施建造速度提升1%", "設施建造速度提升1%", "Facility construction speed increased by 1%"),
        new(390, "设施建造速度提升1.5%", "設施建造速度提升1.5%", "Facility construction speed increased by 1.5%"),
        new(391, "设施建造速度提升3%", "設施建造速度提升3%", "Facility construction speed increased by 3%"),
        new(392, "设施建造速度提升7.5%", "設施建造速度提升7.5%", "Facility construction speed increased by 7.5%"),
        new(393, "楼盘竞拍费用降低1.5%", "樓盤競拍費用降低1.5%", "Building auction costs reduced by 1.5%"),
        new(394, "楼盘建造费用降低1.5%", "樓盤建造費用降低1.5%", "Real estate construction costs reduced by 1.5%"),
        new(395, "楼盘销售速度提升1%", "樓盤銷售速度提升1%", "Real estate sales speed increased by 1%"),
        new(396, "楼盘销售速度提升2%", "樓盤銷售速度提升2%", "Real estate sales speed increased by 2%"),
        new(397, "楼盘销售速度提升3%", "樓盤銷售速度提升3%", "Real estate sales speed increased by 3%"),
        new(398, "楼盘销售速度提升6%", "樓盤銷售速度提升6%", "Real estate sales speed increased by 6%"),
        new(399, "楼盘销售速度提升15%", "樓盤銷售速度提升15%", "Real estate sales speed increased by 15%"),
        new(400, "所有楼盘品质提升50", "所有樓盤品質提升50", "All building quality increased by 50"),
        new(401, "所有楼盘品质提升100", "所有樓盤品質提升100", "All building quality increased by 100"),
    ];
}
