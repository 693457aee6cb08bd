namespace LanternHunt.Game.Shell;

/// <summary>Plays a list of clips one after another, and switches effects on and off at set times. Its node is active only while it plays.</summary>
/// <param name="applySkin">Dresses the animated figure in <see cref="skin"/> before the first clip.</param>
public sealed class SpineAndEffect(ClipPlayer player, Action<string>? applySkin = null) : Component
{
    /// <summary>An effect that is to last longer than this stays for good.</summary>
    private const float LongestEffect = 50;

    private int Indx;

    public List<string> AnimationName { get; init; } = [];

    /// <summary>What to do when the clip of that name has ended.</summary>
    public Dictionary<string, Action> CompleteActions { get; } = [];

    /// <summary>Each effect shows after its start time, and hides again its end time later.</summary>
    public List<(Node Effect, float EffectStatrTime, float EffectEndTime)> Effects { get; init; } = [];

    /// <summary>Plays by itself when it starts.</summary>
    public bool Test { get; init; }

    public bool LastIsLoop { get; init; } = true;

    public string skin { get; set; } = "";

    public void InitSkin(string skin) => this.skin = skin;

    /// <summary>Starts the list and the effects from the beginning.</summary>
    public void Play()
    {
        Node.Active = true;
        StopAllRoutines();
        Indx = 0;
        applySkin?.Invoke(skin);
        PlayeAniamtion();
        foreach (var (effect, start, duration) in Effects)
            StartRoutine(ShowEffect(effect, start, duration));
    }

    public void Stop() => Node.Active = false;

    protected override void Start()
    {
        if (Test)
            Play();
    }

    private void PlayeAniamtion()
    {
        if (Indx >= AnimationName.Count)
            return;

        var name = AnimationName[Indx++];
        var loops = LastIsLoop && Indx == AnimationName.Count;
        player.Play(name, loops, loops ? null : () => OnAnimationEnded(name));
    }

    private void OnAnimationEnded(string name)
    {
        PlayeAniamtion();
        CompleteActions.GetValueOrDefault(name)?.Invoke();
    }

    private static IEnumerator ShowEffect(Node effect, float start, float duration)
    {
        effect.Active = false;
        yield return Wait.Seconds(start);
        effect.Active = true;
        if (duration > LongestEffect)
            yield break;

        yield return Wait.Seconds(duration);
        effect.Active = false;
    }
}
