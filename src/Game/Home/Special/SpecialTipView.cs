namespace LanternHunt.Game.Home;

/// <summary>Explains how chests lead to special levels.</summary>
[View("special_tip", EViewLayer.TipLayer, ViewAssetKey = GameDefine.SpecialTipView)]
public sealed class SpecialTipView()
    : TipViewBase(
        ILConsts.FreeLevel,
        new(new ChestArt(ChestColor.Brown, IsOpen: true), ILConsts.SpecialHelpChests),
        new(Emoji.Piece, ILConsts.SpecialHelpPieces),
        new(CoinHeap.Reward, ILConsts.SpecialHelpCoins),
        ILConsts.SpecialHelpBottom
    );
