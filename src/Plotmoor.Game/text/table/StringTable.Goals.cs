// Texts 241 to 263: the goals.
namespace Plotmoor.Game;

internal static partial class StringTable
{
    /// <summary>
    /// Supplies the goal texts, which BuildRows stores by Id in the row of each language. The ids
    /// fall into four runs with thresholds rising inside each: buildings won at auction from 241,
    /// sales from 252, buildings sold out from 256 and employees from 260. Each threshold is
    /// written out in all three strings, so a changed number has to be changed three times in its
    /// entry. The Chinese sales figures count in units of 100,000,000 while the English ones are
    /// written in full: 2.5 units in 252 are 250000000. An id left out would leave null in all
    /// three rows, since nothing else fills it.
    /// </summary>
    private static Entry[] Goals() =>
    [
        new(241, "竞拍到的楼盘达到3个", "競拍到的樓盤達到3個", "The number of the buildings from auction reached 3"),
        new(242, "竞拍到的楼盘达到6个", "競拍到的樓盤達到6個", "The number of the buildings from auction reached 6"),
        new(243, "竞拍到的楼盘达到10个", "競拍到的樓盤達到10個", "The number of the buildings from auction reached 10"),
        new(244, "竞拍到的楼盘达到14个", "競拍到的樓盤達到14個", "The number of the buildings from auction reached 14"),
        new(245, "竞拍到的楼盘达到18个", "競拍到的樓盤達到18個", "The number of the buildings from auction reached 18"),
        new(246, "竞拍到的楼盘达到22个", "競拍到的樓盤達到22個", "The number of the buildings from auction reached 22"),
        new(247, "竞拍到的楼盘达到27个", "競拍到的樓盤達到27個", "The number of the buildings from auction reached 27"),
        new(248, "竞拍到的楼盘达到32个", "競拍到的樓盤達到32個", "The number of the buildings from auction reached 32"),
        new(249, "竞拍到的楼盘达到37个", "競拍到的樓盤達到37個", "The number of the buildings from auction reached 37"),
        new(250, "竞拍到的楼盘达到42个", "競拍到的樓盤達到42個", "The number of the buildings from auction reached 42"),
        new(251, "竞拍到的楼盘达到47个", "競拍到的樓盤達到47個", "The number of the buildings from auction reached 47"),
        new(252, "销售额达到2.5亿", "銷售額達到2.5億", "Sales reached 250000000"),
        new(253, "销售额达到50亿", "銷售額達到50億", "Sales reached 5000000000"),
        new(254, "销售额达到120亿", "銷售額達到120億", "Sales reached 12000000000"),
        new(255, "销售额达到250亿", "銷售額達到250億", "Sales reached 25000000000"),
        new(256, "售罄的楼盘达到5个", "售罄的樓盤達到5個", "The number of buildings sold reached 5"),
        new(257, "售罄的楼盘达到15个", "售罄的樓盤達到15個", "The number of buildings sold reached 15"),
        new(258, "售罄的楼盘达到30个", "售罄的樓盤達到30個", "The number of buildings sold reached 30"),
        new(259, "售罄的楼盘达到45个", "售罄的樓盤達到45個", "The number of buildings sold reached 45"),
        new(260, "员工达到5人", "員工達到5人", "The number of employees reaches 5"),
        new(261, "员工达到10人", "員工達到10人", "The number of employees reached 10"),
        new(262, "员工达到20人", "員工達到20人", "The number of employees reached 20"),
        new(263, "员工达到35人", "員工達到35人", "The number of employees reached 35"),
    ];
}
