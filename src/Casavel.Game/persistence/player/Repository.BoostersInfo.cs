public sealed partial class Repository
{
    /// <summary>The booster inventory of older versions, still part of the stored record.</summary>
    [Serializable]
    public sealed class BoostersInfo
    {
        /// <summary>
        /// Only the fourth entry starts with a stock, 3, and it has no name. CheckOutBoosterIndex
        /// may replace the whole array, so a reference kept from before a call can go stale.
        /// </summary>
        public Booster[] Boosters =
        [
            new() { Name = "Booster 0" },
            new() { Name = "Booster 1" },
            new() { Name = "Booster 2" },
            new() { Count = 3 },
        ];

        public int Length => Boosters.Length;

        /// <summary>
        /// Even this read can change the inventory: an index past the end adds entries and returns
        /// a new one with Count 0. Only a negative index yields the default. Booster is a struct,
        /// so the result is a copy and changes to it do not reach the array.
        /// </summary>
        public Booster GetBooster(int i) => CheckOutBoosterIndex(i) ? Boosters[i] : default;

        public int GetBoosterCount(int i) => GetBooster(i).Count;

        public bool ValidateBooster(int i) => GetBoosterCount(i) > 0;

        public bool IsBoosterUsed(int i) => GetBooster(i).UseBooster;

        public bool GetBoosterTutorialShown(int i) => GetBooster(i).TutorialIsShown;

        /// <summary>
        /// Indexes the array directly, so unlike GetBooster it throws for an index outside the
        /// array instead of growing it.
        /// </summary>
        public bool isBoosterUnlocked(int index) => Boosters[index].isUnlocked;

        public void SetBoosterUnlocked(int index) => Boosters[index].isUnlocked = true;

        public void SetBoosterTutorialShown(int i)
        {
            if (CheckOutBoosterIndex(i))
                Boosters[i].TutorialIsShown = true;
        }

        public void SetUseTutorialShown(int i)
        {
            if (CheckOutBoosterIndex(i))
                Boosters[i].UseTutorialIsShown = true;
        }

        public void SetBoosterStatus(int id, bool used)
        {
            // The else branch is reached only for a negative id, since a larger one makes room for
            // itself.
            if (CheckOutBoosterIndex(id))
                Boosters[id].UseBooster = used;
            else
                Log.Error($"Can't use booster with id: {id}");
        }

        public void SetBoosters(params int[] boostersCount)
        {
            // The shorter length wins: two counts change entries 0 and 1 and leave the rest, and
            // surplus counts are ignored without growing the array.
            for (var index = 0; index < Math.Min(Length, boostersCount.Length); index++)
                Boosters[index].Count = boostersCount[index];
        }

        public void SetBoosterCount(int index, int count)
        {
            if (CheckOutBoosterIndex(index))
                Boosters[index].Count = count;
        }

        public void AddBooster(int boosterIndex, int count)
        {
            if (CheckOutBoosterIndex(boosterIndex))
                Boosters[boosterIndex].Count += count;
        }

        /// <summary>Refuses a negative index, and grows the inventory to hold one that is too large.</summary>
        private bool CheckOutBoosterIndex(int i)
        {
            if (i < 0)
            {
                Log.Error($"A booster index cannot be negative: {i}.");
                return false;
            }

            if (i >= Length)
            {
                Log.Error($"Booster with index {i} doesn't exist in a repository! New booster added. Please, check your data.");
                // With 4 entries and i = 6 the array becomes 7 long. Entries 4 and 5 stay at their
                // defaults with a null name, and only entry 6 is named.
                Array.Resize(ref Boosters, i + 1);
                Boosters[i].Name = $"Extra Added Booster{i}";
            }

            return true;
        }

        [Serializable]
        public struct Booster
        {
            public string? Name;
            public int Count;
            public bool UseBooster;
            public bool isUnlocked;
            public bool TutorialIsShown;
            public bool UseTutorialIsShown;
        }
    }
}
