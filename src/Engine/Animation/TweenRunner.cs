/*
 * Keeps the tweens in the order they were made, advances them in Run, and drops those that have
 * ended or joined a sequence, which then drives them.
 */
namespace LanternHunt.Engine;

/// <summary>Advances the tweens that are in no sequence.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Run()
    {
        // The count is fixed beforehand, so a tween made by a callback waits for the next run.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (IsPlaying(_tweens[i]))
                Advance(_tweens[i]);
        }
        _tweens.RemoveAll(static tween => !IsPlaying(tween));
    }

    public void Kill(Predicate<Tween> match, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (IsPlaying(_tweens[i]) && match(_tweens[i]))
                _tweens[i].Kill(complete);
        }
    }

    private static bool IsPlaying(Tween tween) => tween.IsActive && tween.Container is null;

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            // Killed so that it doesn't throw again at each run; the others carry on.
            tween.Kill();
            Log.Exception(exception);
        }
    }
}
