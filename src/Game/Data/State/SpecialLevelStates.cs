namespace LanternHunt.Game.Data;

public static class SpecialLevelStates
{
    extension(ESpecialLevelState state)
    {
        /// <summary>Unlocked, and not won yet.</summary>
        public bool IsOpen => state is ESpecialLevelState.Play or ESpecialLevelState.PlayedButNotFinish;

        public bool IsWon => state is ESpecialLevelState.Finish or ESpecialLevelState.FinishButNotGetChest;
    }

    extension(IEnumerable<(int Index, ESpecialLevelState State)> levels)
    {
        /// <summary>The levels before the first locked one.</summary>
        public IEnumerable<(int Index, ESpecialLevelState State)> UpToLock() =>
            levels.TakeWhile(level => level.State != ESpecialLevelState.Lock);

        public int? FirstOpen() => levels.FirstIndex(state => state.IsOpen);

        public int? FirstWithChestDue() => levels.FirstIndex(state => state == ESpecialLevelState.FinishButNotGetChest);

        private int? FirstIndex(Predicate<ESpecialLevelState> isWanted) =>
            levels.Where(level => isWanted(level.State)).Select(level => (int?)level.Index).FirstOrDefault();
    }

    /// <summary>Where the player stands in a collection: at its first open or locked level, else at its last; -1 in an empty one.</summary>
    public static int PlayersPlace(this List<ESpecialLevelState> states) =>
        states.FindIndex(state => state.IsOpen || state == ESpecialLevelState.Lock) is >= 0 and var index
            ? index
            : states.Count - 1;
}
