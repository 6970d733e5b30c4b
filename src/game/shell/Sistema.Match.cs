using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell;

// What the shell asks about the match in play, and the way out of it.
public sealed partial class Sistema
{
    /// <summary>A fighter of the player's is acting.</summary>
    public bool IsPlayerTurn => ActingKind == FighterKind.Player;

    /// <summary>A master or a monster is acting.</summary>
    public bool IsComputerTurn => ActingKind is FighterKind.Master or FighterKind.Monster;

    /// <summary>The quest being played is the training.</summary>
    public bool IsTraining => MainQuestID >= 0 && Arena.QuestIs(QuestTitle.Training);

    /// <summary>One of <see cref="FighterKind"/>; "" while nobody acts, as in the menus.</summary>
    internal string ActingKind => Match.Acting < 0 ? "" : Match.Tipo[Match.Acting];

    internal Node? ActingModel => Match.Acting >= 0 && Match.Modello[Match.Acting] is { IsDestroyed: false } model ? model : null;

    /// <summary>The match is decided and the pause after that is over.</summary>
    internal bool ShowsResult => EndMatch != EndCode.Running && TimerToEnd == 0;

    /// <summary>The pointer is held down on the arena, and not on a button in front of it.</summary>
    internal bool IsArenaPressed => World.Input.IsHeld && !Gui.OwnsPress;

    /// <summary>Leaves the match, for one of the <see cref="ExitReason"/>s.</summary>
    public void Exit(string reason) => new MatchExit(this).Leave(reason);

    /// <summary>Names the climbs that the roster's best level opens, in the current language.</summary>
    public void RefreshClimbNames()
    {
        for (int climb = 0; climb < Arena.MaxNumScalate; climb++)
        {
            Arena.IdeScalata(climb, write: false);
            NomiScalate[climb] = Arena.ScalataNome;
        }
    }
}
