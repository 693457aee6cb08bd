/*
 * Plays a chest's arrival and opening. The owner calls InitChest to set the colour and callback,
 * then PlayChestOpen; the clip calls Pose with the running time until the lid is due. The end of
 * the clip opens the figure, starts the particles and invokes the callback, which is where the
 * owner brings out the prizes.
 */
namespace StarChestModule;

/// <summary>A chest that drops in, rattles, and bursts open in a shower of light.</summary>
public sealed class ChestWidget : Node
{
    private const string Opening = nameof(Opening);
    private const float ChestWidth = 640;
    private const float DropSeconds = 0.45f;
    private const float DropHeight = 420;
    private const float RattleDegrees = 5;
    private const float RattleSwings = 4;
    private const float CrouchDepth = 0.1f;

    private readonly ChestFigure _chest = new(ChestColor.Brown, ChestWidth) { Anchor = Anchor.Bottom };
    private readonly Particles _objChestOpenParticle = new(Flourish.Twinkles)
    {
        Size = new(900, 700),
        Y = 60,
        Active = false,
    };
    private readonly ClipPlayer _chestAnimator;
    private Action? _chestOpenCallback;

    /// <param name="lidOpensAt">Seconds from the start of the animation to the moment the lid opens.</param>
    public ChestWidget(float lidOpensAt = 1.1f)
    {
        Size = _chest.Size;
        AddRange([_chest, _objChestOpenParticle]);
        _chestAnimator = Add(new ClipPlayer(new Clip(Opening, lidOpensAt, time => Pose(time, lidOpensAt))));
    }

    public void InitChest(int chestGrade, Action? chestOpenCallback)
    {
        // A clip still running would go on posing the chest that is being reset here.
        _chestAnimator.Stop();
        _chest.Color = ChestResConfig.Instance.GetChestPartSprite(chestGrade).Color;
        _chest.Shut();
        // Invisible until the clip poses it, so the shut chest does not show in its resting place
        // before the drop.
        _chest.Alpha = 0;
        _objChestOpenParticle.Active = false;
        _chestOpenCallback = chestOpenCallback;
    }

    public void PlayChestOpen() => _chestAnimator.Play(Opening, onComplete: OnAnimEventChestOpenTrigger);

    public void OnAnimEventChestOpenTrigger()
    {
        _chest.Open();
        // Pose leaves the chest squashed to 1.05 by 0.9; this springs it back to full size as the
        // lid opens.
        _chest.ScaleTo(1, ChestFigure.OpeningSeconds).Ease(Ease.OutBack);
        _objChestOpenParticle.Active = true;
        Particles.Burst(this, CanvasCentre, Flourish.ConfettiBurst);
        _chestOpenCallback?.Invoke();
    }

    /// <summary>
    /// The drop runs from 0 to 1 in the first 0.45 s, then the strain from 0 to 1 until the lid
    /// opens, so lidOpensAt must be greater than DropSeconds. With 1.1 s, a time of 0.775 s gives a
    /// strain of 0.325 / 0.65 = 0.5 and a scale of 1.025 by 0.95. The rattle widens with the
    /// strain.
    /// </summary>
    private void Pose(float time, float lidOpensAt)
    {
        var drop = Math.Min(1, time / DropSeconds);
        var strain = Math.Max(0, time - DropSeconds) / (lidOpensAt - DropSeconds);
        _chest.Alpha = Ease.OutQuart.Apply(drop);
        _chest.Y = DropHeight * (1 - Ease.OutBack.Apply(drop));
        _chest.Rotation = RattleDegrees * strain * MathF.Sin(strain * RattleSwings * MathF.Tau);
        _chest.Scale = new Vector2(1 + CrouchDepth * strain / 2, 1 - CrouchDepth * strain);
    }
}
