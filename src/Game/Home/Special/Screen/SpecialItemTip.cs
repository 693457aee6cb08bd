/*
 * Moves one bubble from cell to cell. ShowInSpecialLevelItem hangs it under the tapped cell and
 * starts a fade that ends in Hide; Hide can also cut that fade short at any time.
 */
namespace LanternHunt.Game.Home;

/// <summary>The bubble that tells how a locked level is unlocked. It leans from its cell towards the middle of the screen.</summary>
public sealed class SpecialItemTip : Node
{
    private const float FadeInSeconds = 2;
    private const float FadeOutSeconds = 1.5f;
    private const float Lean = 110;

    private static readonly Vector2 pos = new(0, 145);
    private static readonly Vector2 BubbleSize = new(680, 124);

    private readonly Image _bubble = new(new BoxSkin(Palette.Paper) { HasShadow = true }) { Size = BubbleSize };
    private Tween? _fade;

    public SpecialItemTip()
    {
        Active = false;
        Add(_bubble)
            .AddRange([
                new Image(Emoji.Piece, 84) { Anchor = Anchor.Left, X = Gap.Medium },
                new TermLabel(TextStyle.Caption, ILConsts.SpecialLevelLocked) { X = 48, Size = new(540, 112) },
            ]);
        // A square turned by 45 degrees, centred on the bubble's lower edge and drawn behind it,
        // so just its lower corner shows, as a pointer.
        Add(
                new Box(Palette.Paper)
                {
                    Size = new(48),
                    CornerRadius = 6,
                    Rotation = 45,
                    Y = -BubbleSize.Y / 2,
                }
            )
            .MoveToBack();
    }

    public void ShowInSpecialLevelItem(SpecialLevelItem cell)
    {
        // A fade still running from an earlier cell would otherwise hide the bubble at its new
        // one.
        Hide();
        ((Node)cell).Add(this);
        cell.MoveToFront();
        // Index 4 shifts the bubble by 110 and index 5 by -110, while the pointer stays centred on
        // the cell.
        _bubble.X = cell.LevelIndex % 2 == 0 ? Lean : -Lean;
        (Position, Alpha, Active) = (pos, 0, true);
        _fade = new Sequence(this)
            .Append(this.FadeTo(1, FadeInSeconds).Ease(Ease.OutExpo))
            .Append(this.FadeTo(0, FadeOutSeconds).Ease(Ease.InQuad))
            .Protected()
            .OnComplete(Hide);
    }

    public void Hide()
    {
        _fade?.Kill();
        Active = false;
    }
}
