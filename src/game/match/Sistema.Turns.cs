namespace Kaldrune.Game.Shell;

// What turns and level-ups leave for the screens and the AI.
public sealed partial class Sistema
{
    /// <summary>The open page of the fighter's panel.</summary>
    public int HudInfoPagina;

    /// <summary>The width of the filled part of the life bar.</summary>
    public float DimPVPieno;

    /// <summary>The skill slot used in this turn; -1 for none.</summary>
    public int SetUsedSkill;

    /// <summary>Changeable weather changes at a new cycle when a draw from 0 to 99 exceeds this.</summary>
    public int PercVarStart;

    /// <summary>The roster row that has gained a level, and the new level; -1 while the level-up panel is closed.</summary>
    public int LevelUpID, Livellato;

    /// <summary>That character's name, and what the level brings.</summary>
    public string LevelUpNome = "", LevelUpTesto = "";
}
