/*
 * Adds up frame time and raises a static event once the sum exceeds 60 seconds, then restarts from
 * zero, so the last frame's excess is dropped.
 */
namespace LanternHunt.Game.Shell;

public sealed partial class GameMgr
{
    /// <summary>Raises its event once a minute of game time.</summary>
    public sealed class GameLoopCoroutine : Component
    {
        private const float _count = 60;

        private float _counter;

        public static event Action? OnBackUpdateEvent;

        protected override void Update()
        {
            _counter += Time.Delta;
            if (_counter <= _count)
                return;

            _counter = 0;
            OnBackUpdateEvent?.Invoke();
        }
    }
}
