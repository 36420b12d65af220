// The tutorial steps.
namespace Plotmoor.Game;

public partial class GameConfig
{
    /// <summary>
    /// Lists hint marker paths by tutorial step, 0 to 6, so the last index equals
    /// GameDefine.MaxGuideTipNum and both must change together; each path has to match the names in
    /// the scene's object tree.
    /// </summary>
    public static class Guide
    {
        /// <summary>Scene path of each step's hint marker.</summary>
        public static readonly string[] Path =
        [
            "Scene/Buildings/Canvas/1/guide_b1",
            "Canvas/UI/mainUI/function/makemoney/btn_getmoney2/guide",
            "Canvas/UI/ui_buildingInfo/window/tip_nopay/btn_buy/guide",
            "Canvas/UI/ui_buildingInfo/window/img_back/list/btn_add/guide",
            "Canvas/UI/ui_buildingInfo/window/btn_close/guide",
            "Scene/Buildings/Canvas/2/guide_b2",
            "Canvas/UI/mainUI/function/img_back/btns/btn_setting/guide",
        ];
    }
}
