namespace Velmora.Progression;

public sealed partial class DataSaver
{
    /// <summary>The progress as the save file holds it. The members' names and order are the file's.</summary>
    public sealed class SaveClass
    {
        /// <summary>Always 0: the balance lives in the stored settings.</summary>
        public float Coins;
        public List<List<int>> passedLevelsStars = [];
        public int savedAllStars;
        public int currentStage;
        public List<int> trophys = [];
        public List<List<int>> equipments = [];
        public int currMissionCounter;
        public int currMission;
        public List<List<int>> passedLevelsSkillLevel = [];
        public List<int> lastGoalPoints = [];
        public int skillLevel;
        public bool[] audioBools = [];
        public int totalShoots;
        public int MaxWorld;
        public int MaxLevel;
    }
}
