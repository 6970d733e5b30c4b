using Kaldrune.Game.Match;

namespace Kaldrune.Game.Shell;

// What turns and level-ups leave for the screens and the AI.
public sealed partial class Sistema
{
    /// <summary>The open page of the fighter's panel.</summary>
    public int HudInfoPagina;

    /// <summary>The width of the filled part of the life bar.</summary>
    public float DimPVPieno;

    /// <summary>The skill slot that a master tries in this turn.</summary>
    public int SetUsedSkill;

    /// <summary>Changeable weather changes at a new cycle when a draw from 0 to 99 exceeds this.</summary>
    public int PercVarStart;

    /// <summary>The roster row that has gained a level, and the new level; -1 while the level-up panel is closed.</summary>
    public int LevelUpID, Livellato;

    /// <summary>That character's name, and what the level brings.</summary>
    public string LevelUpNome = "", LevelUpTesto = "";

    /// <summary>Ends the acting fighter's turn and starts the next.</summary>
    public void FineTurno() => new TurnEnd(this).Run();

    /// <summary>Sizes the life bar.</summary>
    public void CalcolaBarraPV(int maxLife, int life) => DimPVPieno = Gui.Width / 3.5f * life / maxLife;

    /// <summary>Settles a duel's stakes or pays a won quest, then tidies every backpack and saves every character.</summary>
    public void GetReward() => new Rewards(this).Pay();

    /// <summary>Raises the first character that has earned a level, and opens the level-up panel for it.</summary>
    public void VerifyLevelUp() => new LevelUp(this).RaiseNext();
}
