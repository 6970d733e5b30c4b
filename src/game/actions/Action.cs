using Kaldrune.Game.Ai;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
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

    /// <summary>The props that the script has made, which the finish clears away.</summary>
    public List<Node> Oggetti = [];

    /// <summary>The rain, while a script has taken it off the game camera.</summary>
    public Node? Pioggia;

    /// <summary>The actor has changed cell in this action.</summary>
    public bool SiEMosso;

    GoalChecks Goals => field ??= new(Hub);

    public Node Template(Effect effect) => EffParticellari[(int)effect];

    public Node Template(Glow glow) => Luci[(int)glow];

    public Material Paint(ClonePaint paint) => Materiali[(int)paint];

    /// <summary>A copy of a template at a point, unturned and playing, that removes itself after some seconds.</summary>
    public Node SpawnTimed(Node template, Vector3 point, float seconds)
    {
        var effect = World.Spawn(template, point).With(new TempoDestroy { TimerMax = seconds });
        effect.FindFirst<ParticleSystem>(includeHidden: true)?.Play();
        return effect;
    }

    public Node SpawnTimed(Effect effect, Vector3 point, float seconds) => SpawnTimed(Template(effect), point, seconds);

    /// <summary>
    /// Makes an action the chosen one, with all its destinations still to choose. The caller marks the cells that it reaches.
    /// </summary>
    public void Prepare(ActionRow row)
    {
        Prepared = row;
        (Match.AzioneTipo, Match.AzioneID) = (row.Kind, row.Number);
        Hub.QuanteDestAct = Hub.QuanteDestMax = row.Targets;
    }

    /// <summary>Takes a cell as a destination if it is marked as reachable. The last destination starts the action.</summary>
    public void StartAction(Cell cell)
    {
        if (!Arena.Contains(cell) || Match.AzioneCaselleOk.At(cell) != EnableCaselle.Reachable)
            return;
        CasellaDest.Add(cell);
        Match.AzioneCaselleOk.At(cell) = EnableCaselle.Chosen;
        Arena.Mark(cell, CellMark.Chosen);
        Hub.QuanteDestAct--;
        StartAction();
    }

    /// <summary>Pays for the prepared action and starts it, unless destinations are still to be chosen.</summary>
    public void StartAction()
    {
        if (Prepared == null || Hub.QuanteDestAct > 0)
            return;
        MomGiocatoreAttuale = Match.Acting;
        GiocPosCas = Match.ActingCell.Point;
        Pay(Prepared.Cost);
        Hub.QuanteDestAct = Hub.QuanteDestMax = 0;
        (Hub.CutScene, Hub.AzioneStep, Hub.AzioneNome) = (true, ScriptStep.NotStarted, Prepared.Name);
        (RemCameraGamePos, RemCameraGameRot) = (Hub.CameraGame.Position, Hub.CameraGame.Angles);
    }

    /// <summary>
    /// Clears the choice of an action: the cut-scene, the hand-off, the marks and the destinations. The usable actions, the life
    /// bar and the portraits are brought up to date.
    /// </summary>
    public void ClearChoice()
    {
        (Hub.CutScene, Hub.AzioneStep, Hub.AzioneNome) = (false, ScriptStep.Finished, "");
        (Match.AzioneTipo, Match.AzioneID, Prepared) = ("", -1, null);
        Match.ResetCaselleAttive();
        ResetDest();
        Arena.CasellaAttuale?.Active = true;

        int slot = Match.Acting;
        if (!Match.IsPresent(slot))
            return;
        UsableActions.ElencoAzioni(slot);
        Hub.CalcolaBarraPV(Match.PuntiVitaMax[slot], Match.PuntiVitaAct[slot]);
        Hub.RestoreCameraInGame(Match.Tipo[slot]);
    }

    /// <summary>Ends the running action or dynamic event, gives the camera back and checks the acting fighter's cell.</summary>
    public void FinisciAzione()
    {
        // The fighter who comes after a fallen actor has not moved yet.
        bool actorFell = Hub.AzioneNome != "" && Match.Acting != MomGiocatoreAttuale;
        Arena.UpdateMeteo();
        if (SiEMosso)
            Goals.HintAtTreasure(GiocPosCas);
        ClearChoice();
        (Timer, SiEMosso, Ai.Tentativi) = (0, false, IA.FreshAttempts);
        DestroyProps();
        RestoreCameras();
        SwitchPG(true);

        if (Match.ActingHasLeft)
            Hub.FineTurno();
        if (!Match.IsPresent(Match.Acting))
            return;
        Match.FindPG(Match.Acting);
        if (!actorFell)
            CheckActingCell();
    }

    /// <summary>The acting fighter picks the treasure up, if it stands on it and is of the party.</summary>
    public void VerifyTreasures() => Goals.PickUpTreasure(Match.ActingCell);

    /// <summary>Forgets the chosen destinations.</summary>
    public void ResetDest() => CasellaDest.Clear();

    /// <summary>Shows or hides every fighter. The invisible stay hidden.</summary>
    public void SwitchPG(bool shown)
    {
        foreach (int slot in Match.Fighters)
            Match.Modello[slot]?.Active = shown && !Match.Has(slot, Statuses.Invisibility);
    }

    /// <summary>The acting fighter gives up its invisibility.</summary>
    public void HaAttaccato()
    {
        int slot = Match.Acting;
        if (!Match.Has(slot, Statuses.Invisibility))
            return;
        Match.RemoveStatus(slot, Statuses.Invisibility);
        Match.Modello[slot]!.Active = true;
        SpawnTimed(Effect.VanishPuff, Match.ActingCell.Point with { Y = 13 }, seconds: 12);
    }

    /// <summary>The cell to which a fighter is shoved, one step away from the pusher; none if it can't stand there.</summary>
    public Cell? SpingiIndietro(Cell pusher, Cell pushed, bool intoVoid)
    {
        var cell = pushed.Offset(Math.Sign(pushed.X - pusher.X), Math.Sign(pushed.Y - pusher.Y));
        if (cell == pushed || !Arena.Contains(cell) || !Arena.HasRoomOn(cell))
            return null;
        string state = Arena.CasellaStato.At(cell);
        return state == CellState.Land || state == CellState.Void && intoVoid ? cell : null;
    }

    protected override void OnFrame()
    {
        if (Timer > 0)
            Timer -= World.FrameTime;
    }

    void Pay(Cost cost)
    {
        int slot = MomGiocatoreAttuale;
        Match.PMAct -= cost.Movement;
        Match.PAAct -= cost.Action;
        Match.EnFisicaAct[slot] -= cost.Physical;
        Match.EnMagicaAct[slot] -= cost.Magic;
        Match.RageAct[slot] -= cost.Rage;
        Match.PuntiVitaAct[slot] -= cost.Life;
    }

    void DestroyProps()
    {
        foreach (var prop in Oggetti)
            World.Destroy(prop);
        Oggetti.Clear();
    }

    void RestoreCameras()
    {
        var camera = Hub.CameraGame;
        (camera.Position, camera.Angles, camera.Active) = (RemCameraGamePos, RemCameraGameRot, true);
        Pioggia?.AttachTo(camera);
        Hub.CameraFilm.Active = Hub.FilmCamera.Enabled = false;
        (Hub.CameraNow, Hub.CameraWhere) = (Shot.AfterAction, Shot.PlayView);
        Hub.SwitchCamera(true);
    }

    void CheckActingCell()
    {
        var (slot, cell) = (Match.Acting, Match.ActingCell);
        if (!Arena.Contains(cell))
            return;
        Match.VerifyPowerUp(cell, slot);
        // A trap may kill it and leave the cell empty, with the next turn begun.
        Match.VerifyOggetti(cell, slot);
        Goals.PickUpTreasure(cell);
        Goals.CheckArrival(cell);
    }
}
