namespace TaffyTides.Game;

// Bringing the foods that the goals ask for, a few moves apart, and never more than are needed.
public sealed partial class MissionManager
{
    private const int FoodKindToItem = (int)ItemType.Misson_Food1 - (int)MissionKind.StrawberryCake;

    /// <summary>For each food goal, the pieces that are still to be put on the board.</summary>
    private readonly List<MissionInfo> List_MsInfo_Food = [];

    private bool food_Spawn;
    private int food_Interval;
    private int food_SpawnCnt;

    private bool HasRoomForFood => FoodItem.m_Count < m_stage.food_MaxExist;

    /// <summary>Counts a move towards the next food.</summary>
    public void MissionInterval()
    {
        if (!m_stage.isFoodMission)
        {
            return;
        }

        if (food_Spawn)
        {
            RestartFoodCount();
        }

        if (HasRoomForFood)
        {
            food_Interval++;
        }
    }

    /// <summary>Puts a food into a spawning cell if one is due. Only a cell at the edge must be on the food's lines.</summary>
    public bool CreatFoodItem(Board bd, bool istop)
    {
        var isOnLine = !istop || (m_stage.foodSpawnLine[bd.X] && (!m_stage.isUseGravity || m_stage.foodSpawnLineY[bd.Y]));
        var isDue = food_Interval >= m_stage.food_Interval && food_SpawnCnt < m_stage.food_SpawnCnt;
        if (!m_stage.isFoodMission || !isOnLine || !isDue || !HasRoomForFood || !List_MsInfo_Food.Exists(IsOpen))
        {
            return false;
        }

        var type = (ItemType)((int)Rng.Rules.Pick(List_MsInfo_Food.FindAll(IsOpen)).kind + FoodKindToItem);
        bd.GenItem(type, ColorType.None, true, false);
        CreatFoodItemApply(type);
        return true;
    }

    /// <summary>Books a food that has come onto the board.</summary>
    public void CreatFoodItemApply(ItemType type)
    {
        food_Spawn = true;
        food_SpawnCnt++;
        if (List_MsInfo_Food.Find(goal => IsOpen(goal) && (int)goal.kind + FoodKindToItem == (int)type) is { } booked)
        {
            booked.count--;
        }
    }

    private static bool IsOpen(MissionInfo goal) => goal.count > 0;

    private void FoodSetting()
    {
        List_MsInfo_Food.Clear();
        if (!m_stage.isFoodMission)
        {
            return;
        }

        CopyGoals(m_stage.missionInfo.Where(static goal => goal.type == MissionType.Food), List_MsInfo_Food);
        RestartFoodCount();
        foreach (var type in m_stage.items.Where(static item => item is >= ItemType.Misson_Food1 and <= ItemType.Misson_Food6))
        {
            CreatFoodItemApply(type);
        }
    }

    private void RestartFoodCount() => (food_Spawn, food_Interval, food_SpawnCnt) = (false, 0, 0);
}
