using Kav;
using LanternHunt.Protocol;

namespace LanternHunt.Game.Versus;

/// <summary>How a player of a match is shown. The computer is never passed off as a person.</summary>
public static class PlayerLook
{
    public const LanternHue SelfHue = LanternHue.Amber;
    public const LanternHue PartnerHue = LanternHue.Mint;

    public static readonly Emoji Computer = new("robot");

    /// <summary>The player on this device.</summary>
    public static PlayerEnter Self =>
        new()
        {
            Uid = IPMConfig.IPM_UID,
            NickName = GameGlobalData.Instance.PlayerName,
            Country = IPMConfig.IPM_COUNTRY_CODE,
        };

    extension(PlayerEnter player)
    {
        public bool IsComputer => player.Uid == Assignment.ComputerUid;

        public string ShownName => player.IsComputer ? ILUtil.Translate(ILConsts.GVEComputer) : player.NickName;

        public Sprite? Emblem => player.IsComputer ? Computer : RankManager.Instance.GetCountryFlag(player.Country);
    }
}
