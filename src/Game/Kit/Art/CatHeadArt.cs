/*
 * Lays three drawings over each other in shared coordinates: the head, then eyes and mouth chosen
 * by mood. The coat dyes only the head.
 */
namespace LanternHunt.Game.Kit;

/// <summary>The mascot's head, where it is when the cat sits on the origin.</summary>
public sealed record CatHeadArt(Mood Mood, bool IsBlinking = false, Coat Coat = Coat.Calico) : Illustration
{
    protected internal override SKRect Frame => Head.Frame;

    private Drawing Head => Coat.Dress("cat-head");

    /// <summary>
    /// Happy is tested first, so a happy cat keeps its laughing eyes even while IsBlinking is set.
    /// </summary>
    private string Eyes =>
        Mood == Mood.Happy ? "cat-eyes-laughing"
        : Mood == Mood.Asleep || IsBlinking ? "cat-eyes-shut"
        : "cat-eyes-open";

    private string Mouth =>
        Mood switch
        {
            Mood.Happy => "cat-laugh",
            Mood.Sad => "cat-frown",
            _ => "cat-smile",
        };

    protected internal override void Draw(SKCanvas canvas)
    {
        Head.Draw(canvas);
        new Drawing(Eyes).Draw(canvas);
        new Drawing(Mouth).Draw(canvas);
    }
}
