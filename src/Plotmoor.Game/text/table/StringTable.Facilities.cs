// Texts 215 to 240: the facilities' names and descriptions.
namespace Plotmoor.Game;

internal static partial class StringTable
{
    /// <summary>
    /// Supplies the facility entries that BuildRows spreads into its list and copies into three
    /// language rows, simplified Chinese to row 0, traditional to row 1 and English to row 2. The
    /// Id alone decides where a text lands, so the order here is only for reading. The thirteen
    /// names run to 227 and each description sits 13 ids after its name: 216, the medium parking,
    /// is described by 229. All three texts are plain strings, so swapping two arguments still
    /// compiles and puts them in the wrong language. The ids follow directly on the last plot
    /// description, 165 + 49 = 214, and an id used twice would silently keep the later entry's
    /// texts.
    /// </summary>
    private static Entry[] Facilities() =>
    [
        new(215, "二期工程", "二期工程", "The second phase"),
        new(216, "中型地下停车场", "中型地下停車場", "Medium underground parking"),
        new(217, "大型地下停车场", "大型地下停車場", "Large underground parking"),
        new(218, "超大型地下停车场", "超大型地下停車場", "Extra large underground parking"),
        new(219, "普通绿化", "普通綠化", "Ordinary greening"),
        new(220, "人工氧吧", "人工氧吧", "Artificial oxygen bar"),
        new(221, "智能生态", "智慧生態", "Smart ecology"),
        new(222, "全民健身设施", "全民健身設施", "National Fitness Project"),
        new(223, "高端健身休闲设施", "高級健身休閒設施", "High-end fitness and leisure projects"),
        new(224, "休闲会所", "休閒會所", "Leisure clubs"),
        new(225, "幼儿园", "幼兒園", "Kindergarten"),
        new(226, "小学", "小學", "Primary school"),
        new(227, "中学", "中學", "Secondary school"),
        // Descriptions, in the order of the names.
        new(228, "楼盘的二期工程，共100套房。", "樓盤的二期工程，共100套房。", "The second phase projects,include 100 houses."),
        new(229, "提供200个停车位。", "提供200個停車位。", "200 parking spaces."),
        new(230, "提供300个停车位。", "提供300個停車位。", "300 parking spaces."),
        new(231, "提供400个停车位。", "提供400個停車位。", "400 parking spaces."),
        new(232, "小区里绿树成荫，花草遍地。", "社區裡綠樹成蔭，花草遍地。", "Area is full of trees and flowers."),
        new(233,
            "种满优质植物，为住户提供新鲜氧气。",
            "種滿優質植物，為住戶提供新鮮氧氣。",
            "Filled with excellent plants for residents to provide fresh oxygen."),
        new(234,
            "科学搭配种植各类树木，形成能自我调节的智能生态。",
            "科學搭配種植各類樹木，形成能自我調節的智慧生態。",
            "Scientifically planted trees for planting, forming a smart ecology, self-regulating."),
        new(235,
            "设有乒乓球、羽毛球、篮球、足球等多种运动场地。",
            "設有桌球、羽毛球、籃球、足球等多種運動場地。",
            "Contains a variety of fitness programs, such as table tennis, badminton, basketball, football and more."),
        new(236,
            "设有游泳池、保龄球馆、网球场等多种高端健身场馆。",
            "設有游泳池、保齡球館、網球場等多種高級健身場館。",
            "A variety of high-end fitness programs, including swimming pool, bowling, tennis and more."),
        new(237,
            "提供各具特色的娱乐会所，满足住户的不同需求。",
            "提供各具特色的娛樂會所，滿足住戶的不同需求。",
            "Provide different entertainment clubs to meet the needs of residents."),
        new(238, "提供优质教育的幼儿园。", "提供優質教育的幼兒園。", "Kindergarten to provide quality education."),
        new(239, "提供优质教育的小学。", "提供優質教育的小學。", "Elementary school with quality education."),
        new(240, "提供优质教育的中学。", "提供優質教育的中學。", "High school offering quality education."),
    ];
}
