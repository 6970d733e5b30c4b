namespace Kaldrune.Game.Items;

/// <summary>What <see cref="Oggetti.IdeOggetto"/> does besides filling the record.</summary>
public static class ItemDestination
{
    public const string None = "";

    /// <summary>Writes the item into a backpack slot, leaving the slot's quantity and bonuses.</summary>
    public const string Backpack = "ZAINO";

    /// <summary>A chest piece tells the hub whether its set has only one shoulder.</summary>
    public const string Shoulders = "PER SPALLIERE";

    /// <summary>A bracelet tells the hub whether it can carry a shield.</summary>
    public const string Shield = "PER SCUDO";

    /// <summary>Gives the item preview the skill's look.</summary>
    public const string SkillPreview = "MadeSkill";

    /// <summary>Names the quest's reward.</summary>
    public const string QuestReward = "QUEST NORMALI";
}
