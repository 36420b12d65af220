// Creates the items of the news list.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public static class GameNews
{
    /// <param name="newsType">A <see cref="NewsKind"/>. Tax and trouble news are not written yet, and nothing sends them.</param>
    public static void SendNews(int newsType)
    {
        switch (newsType)
        {
            case NewsKind.Preference:
                World.HotFacilityType = Services.Random.Range(GameDefine.HotFacilityTypeRange[0], GameDefine.HotFacilityTypeRange[1]);
                string favourite = LanguageBase.GetString(GameConfig.Facility.TypeNameId[World.HotFacilityType]);
                GameLogic.SystemTip_News(LanguageBase.GetString(TextId.PreferencesChanged));
                Send(LanguageBase.Format(TextId.PeoplePrefer, favourite), NewsState.Closed, newsType, 0, 0f);
                break;
            case NewsKind.Welcome:
                Send(LanguageBase.GetString(TextId.Welcome), NewsState.Closed, newsType, 0, 0f);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(newsType), newsType, "There is no such news yet.");
        }
    }

    public static void Send(string info, int state, int effectType, int effect, float effectiveTime)
    {
        News.Info.Add(info);
        News.State.Add(state);
        News.EffectType.Add(effectType);
        News.Effect.Add(effect);
        News.CreateTime.Add(Stamp.Now);
        News.EffectiveTime.Add(effectiveTime);
    }
}
