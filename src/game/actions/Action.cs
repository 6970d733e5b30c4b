using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Actions;

/// <summary>The action that is being chosen or played.</summary>
public sealed partial class Action : HubComponent
{
    /// <summary>The templates by <see cref="Glow"/> and by <see cref="Effect"/>.</summary>
    public Node[] Luci = [], EffParticellari = [];

    /// <summary>By <see cref="ClonePaint"/>.</summary>
    public Material[] Materiali = [];

    /// <summary>The action that has been prepared, by the player or the AI; none once it is over or cancelled.</summary>
    public ActionRow? Prepared;

    /// <summary>The cells chosen for it so far, in order.</summary>
    public List<Cell> CasellaDest = [];

    /// <summary>The actor's fighter slot, fixed when the action starts.</summary>
    public int MomGiocatoreAttuale;

    /// <summary>The point of the cell on which the actor started.</summary>
    public Vector3 GiocPosCas;

    /// <summary>Seconds left of the script's wait. It runs down here, and most waits count it down once more a frame.</summary>
    public float Timer;

    /// <summary>The position and angles of the game camera when the action started, to which it returns.</summary>
    public Vector3 RemCameraGamePos, RemCameraGameRot;

    /// <summary>The props and glows that the script has made, which the finish can clear away.</summary>
    public List<Node> Oggetti = [], Luce = [];

    /// <summary>The rain, while a script has taken it off the game camera.</summary>
    public Node? Pioggia;

    /// <summary>The actor has changed cell in this action.</summary>
    public bool SiEMosso;

    /// <summary>The prepared action's name; "" for none.</summary>
    public string MomAzioneNome => Prepared?.Name ?? "";

    public Node Template(Effect effect) => EffParticellari[(int)effect];

    public Node Template(Glow glow) => Luci[(int)glow];

    public Material Paint(ClonePaint paint) => Materiali[(int)paint];

    /// <summary>A copy of a template at a point, unturned, that removes itself after some seconds.</summary>
    public Node SpawnTimed(Node template, Vector3 point, float seconds) => throw new NotImplementedException();

    public Node SpawnTimed(Effect effect, Vector3 point, float seconds) => SpawnTimed(Template(effect), point, seconds);

    /// <summary>
    /// Makes an action the chosen one, with all its destinations still to choose. The caller marks the cells that it reaches.
    /// </summary>
    public void Prepare(ActionRow row) => throw new NotImplementedException();

    /// <summary>Takes the cell of this marker as a destination.</summary>
    public void StartAction(Node marker) => throw new NotImplementedException();

    /// <summary>Takes a cell as a destination if it is marked as reachable. The last destination starts the action.</summary>
    public void StartAction(Cell cell) => throw new NotImplementedException();

    /// <summary>Pays for the prepared action and starts it, unless destinations are still to be chosen.</summary>
    public void StartAction() => throw new NotImplementedException();

    /// <summary>
    /// Clears the choice of an action: the cut-scene, the hand-off, the marks and the destinations. The usable actions, the life
    /// bar and the portraits are brought up to date.
    /// </summary>
    public void ClearChoice() => throw new NotImplementedException();

    /// <summary>Ends the running action, gives the camera back and checks the cell on which the actor stands.</summary>
    public void FinisciAzione(bool destroyObjects) => throw new NotImplementedException();

    /// <summary>Lets the acting fighter meet what is on its cell: a power-up, a trap, the treasure, the goal.</summary>
    public void CheckActingCell() => throw new NotImplementedException();

    /// <summary>Forgets the chosen destinations.</summary>
    public void ResetDest() => CasellaDest.Clear();

    /// <summary>Shows or hides every fighter. The invisible stay hidden.</summary>
    public void SwitchPG(bool shown) => throw new NotImplementedException();

    /// <summary>The acting fighter gives up its invisibility.</summary>
    public void HaAttaccato() => throw new NotImplementedException();

    /// <summary>The cell to which a fighter is shoved, one step further away from the pusher; none if it can't stand there.</summary>
    public Cell? SpingiIndietro(Cell pusher, Cell pushed, bool intoVoid) => throw new NotImplementedException();

    protected override void OnFrame()
    {
        if (Timer > 0)
            Timer -= World.FrameTime;
    }
}
