namespace LanternHunt.Game.Kit;

/// <summary>The sound of a press.</summary>
public static class ClickSound
{
    public static void Play() => MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_BtnClick);
}
