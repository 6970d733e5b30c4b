namespace Kaldrune.Game.Texts;

/// <summary>Where <see cref="Info.ShowInfo"/> takes a text, or what it does with the skill that the request names.</summary>
public static class Route
{
    /// <summary>A popup for five seconds.</summary>
    public const string Popup = "", Explanation = "SPIEGAZIONI";

    /// <summary>A large popup that closes half a second after the last request.</summary>
    public const string SkillPopup = "SPIEGA SKILL";

    /// <summary>As brief a popup, on the armour piece that lies on the cell (value, value2).</summary>
    public const string ArmourOnCell = Topic.ArmourOnCell;

    /// <summary>The action's description on the match screen.</summary>
    public const string ActionPanel = "INFO";

    /// <summary>The starting armour's description in the wizard.</summary>
    public const string Wizard = "INFO ARMATURA";

    /// <summary>The two text blocks of the item view.</summary>
    public const string ItemView = "VIEW OGGETTO DESCR";

    /// <summary>Gives skill slot value2 of roster row value the skill's icon.</summary>
    public const string SkillIcon = "ONLY ICONA";

    /// <summary>Embeds the skill item in backpack slot value2 into the armour of roster row value.</summary>
    public const string EmbedSkill = "USA SUPERMOSSA";

    /// <summary>Lists the skill at position value2 if the armour of roster row value, or the forge's, can take it.</summary>
    public const string WornSkills = "PERSONAGGIO", ForgeSkills = "SUPERMOSSA FORGIA";
}
