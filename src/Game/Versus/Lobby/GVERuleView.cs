/*
 * Explains the versus mode by handing three pictures with their texts, a title and a closing line
 * to TipViewBase, which shows them. The pictures come from static methods, since arguments to a
 * base constructor cannot use the instance.
 */
namespace LanternHunt.Game.Versus;

/// <summary>The rules in three pictures. A click anywhere closes it.</summary>
[View("gve_rule", EViewLayer.TipLayer, ViewAssetKey = "Views/GVERuleView")]
public sealed class GVERuleView()
    : TipViewBase(
        ILConsts.EventHelp,
        new(TwoCats(), ILConsts.GVERuleMatch),
        new(SharedFind(), ILConsts.GVERuleFind),
        new(Cup(), ILConsts.GVERuleAward),
        ILConsts.GVERuleBottom
    )
{
    /// <summary>
    /// The base's whole content goes inside a Pressable that fills the screen, which is what makes
    /// a click beside the box close it too.
    /// </summary>
    protected override Node Build() => new Pressable(CloseSelf) { base.Build() }.At(Anchor.Fill);

    protected override void OnShow(object?[] datas)
    {
        Analytics.GVEHelpImp();
        base.OnShow(datas);
    }

    private static Node TwoCats() =>
        new()
        {
            new Image(new CatHeadArt(Mood.Calm, Coat: Coat.Silver), 128) { Position = new(36, 34), Rotation = -10 },
            new Image(new CatHeadArt(Mood.Happy), 136) { Position = new(-30, -32), Rotation = 8 },
        };

    /// <summary>
    /// One tick below a lantern in each player's colour: a find by either counts for both.
    /// </summary>
    private static Node SharedFind() =>
        new()
        {
            new Image(new LanternArt(PlayerLook.SelfHue), 120) { Position = new(-46, 22) },
            new Image(new LanternArt(PlayerLook.PartnerHue), 120) { Position = new(46, 22) },
            new Image(Illustrations.FoundTick, 92) { Y = -44 },
        };

    private static Node Cup() =>
        new()
        {
            new Image(Emoji.Trophy, 150) { Position = new(-14, 12) },
            new Image(CoinHeap.Reward, 116) { Position = new(40, -46) },
        };
}
