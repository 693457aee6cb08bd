namespace LanternHunt.Game.Level;

/// <summary>A testing aid: a button that shows during timed levels and leaves them ten seconds.</summary>
/// <param name="_10s">The button. It must not be the node that carries this component.</param>
public sealed class countdown10s(Pressable _10s) : Component
{
    private const int Seconds = 10;

    public static void countdown()
    {
        if (LevelController.Instance.levelView is not { } view)
            return;

        view.StopCountDown();
        view.SetCountDownTime(Seconds);
        view.StartCountDown();
    }

    protected override void Awake() => _10s.Clicked += countdown;

    protected override void Update() =>
        _10s.Active =
            LevelController.Instance is { levelView.IsActived: true, LevelPlayType: EPlayType.DC or EPlayType.Event };
}
