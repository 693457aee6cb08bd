/*
 * Plays a chain of reveal steps over a pop-up built from three rows and two arrows. Each show
 * hides the parts, queues seven steps and starts the first; the end of each step's tween starts
 * the next, until the queue is empty. Closing kills the running tween and drops the steps still
 * waiting.
 */
namespace LanternHunt.Game.Shell;

/// <summary>A help pop-up that reveals its title, three rows, the arrows between them and a last line, one after the other.</summary>
public abstract class TipViewBase(string titleTerm, TipRow first, TipRow second, TipRow third, string bottomTerm)
    : ViewBase
{
    protected const float waitTime = 0.325f;

    private readonly Image arrow1 = Arrow();
    private readonly Image arrow2 = Arrow();
    private readonly TermLabel textBottom = new(TextStyle.Note, bottomTerm);
    private readonly StepQueue _queueShowGraduallyActions = [];
    private Node textTitle = null!;
    /// <summary>
    /// The tween of the latest step, held so that a close or a new show can kill it.
    /// </summary>
    private Tween? _reveal;

    /// <summary>Runs the next step of the reveal, when there is one.</summary>
    public void PlayQueueAction() => _queueShowGraduallyActions.Next();

    protected override Node Build()
    {
        var popup = new Popup(titleTerm, onClose: CloseSelf)
        {
            first,
            arrow1,
            second,
            arrow2,
            third,
            new Node(),
            textBottom,
        };
        popup.Content.Spacing = Gap.Small;
        // The title belongs to the pop-up, so it is known only once the tree is built, which must
        // come before the first show.
        textTitle = popup.Ribbon;
        return popup;
    }

    protected override void OnShow(object?[] datas)
    {
        // A show can arrive while the view is open; steps left from the earlier one would
        // otherwise run ahead of the new ones.
        StopRevealing();
        foreach (
            var part in new[] { textTitle, first.Picture, arrow1, second.Picture, arrow2, third.Picture, textBottom }
        )
            part.Scale = Vector2.Zero;
        // Captions fade in while the pictures grow, so they are hidden by alpha, not by scale.
        first.Caption.Alpha = second.Caption.Alpha = third.Caption.Alpha = 0;

        Action[] steps =
        [
            ActionShowFirst,
            ActionShowSecond,
            ActionShowThird,
            ActionShowFourth,
            ActionShowFifth,
            ActionShowSixth,
            ActionShowSeventh,
        ];
        // The order of the array is the order on screen. With the default steps the whole reveal
        // takes 7 × 0.325 = 2.275 seconds.
        Array.ForEach(steps, _queueShowGraduallyActions.Enqueue);
        PlayQueueAction();
    }

    // Only its own reveal: stopping every tween would strand other views half-way through their animations.
    protected override void OnClose() => StopRevealing();

    /// <summary>
    /// An override of this or a later step must itself lead to PlayQueueAction, as Reveal does, or
    /// the steps after it wait in the queue.
    /// </summary>
    protected virtual void ActionShowFirst() => Reveal(textTitle);

    protected virtual void ActionShowSecond() => Reveal(first.Picture, first.Caption);

    protected virtual void ActionShowThird() => Reveal(arrow1);

    protected virtual void ActionShowFourth() => Reveal(second.Picture, second.Caption);

    protected virtual void ActionShowFifth() => Reveal(arrow2);

    protected virtual void ActionShowSixth() => Reveal(third.Picture, third.Caption);

    protected virtual void ActionShowSeventh() => Reveal(textBottom);

    private static Image Arrow() => new(Glyph.Arrow.In(Tone.Jade.Top), 60) { Rotation = -90 };

    private void Reveal(Node part, Node? caption = null)
    {
        var step = new Sequence(this).Append(part.ScaleTo(1, waitTime));
        // Join runs the fade alongside the growth, so a step with a caption lasts no longer than
        // one without.
        if (caption is not null)
            step.Join(caption.FadeTo(1, waitTime));
        _reveal = step.Protected().OnComplete(PlayQueueAction);
    }

    private void StopRevealing()
    {
        _reveal?.Kill();
        _queueShowGraduallyActions.Clear();
    }
}
