using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts;

/// <summary>A fighter thrown one cell back by the actor. It slides there, and falls to its death if that is a gap.</summary>
sealed class Shove
{
    readonly Sistema hub;
    readonly Cell from;
    readonly Node model;

    Shove(Sistema hub, Cell from, Cell to)
    {
        (this.hub, this.from, To) = (hub, from, to);
        Slot = hub.Arena.CasellaPG.At(from);
        model = hub.Match.Modello[Slot]!;
    }

    public int Slot { get; }
    public Cell To { get; }
    public bool HasLanded { get; private set; }

    /// <summary>It fell to its death, or left the match while in the air, as a pet does whose master falls.</summary>
    public bool IsGone { get; private set; }

    /// <summary>None if the fighter has no room behind it.</summary>
    public static Shove? Begin(Sistema hub, Cell pusher, Cell pushed)
    {
        if (hub.Actions.SpingiIndietro(pusher, pushed, intoVoid: true) is not { } to)
            return null;
        var shove = new Shove(hub, pushed, to);
        shove.model.Face(pusher.Point).Animation.Stop();
        shove.model.Play(Clip.Thrown);
        return shove;
    }

    /// <summary>Slides for one frame. True in the frame in which it lands.</summary>
    public bool Slide()
    {
        if (!HasLanded && hub.Arena.FighterAt(from) != Slot)
            (HasLanded, IsGone) = (true, true);
        if (HasLanded || model.Drift(back: 20 * World.FrameTime).FlatDistanceTo(To.Point) >= 5)
            return false;

        HasLanded = true;
        hub.Arena.Relocate(from, To);
        model.Put(To.Point).Play(Clip.Land, then: Clip.Idle);
        bool flies = hub.Match.IsMonster(Slot) && hub.Match.CasellaMov[Slot] == Habitat.Air;
        if (hub.Arena.CasellaStato.At(To) == CellState.Void && !flies)
            Fall();
        return true;
    }

    void Fall()
    {
        IsGone = true;
        hub.Match.PuntiVitaAct[Slot] = 0;
        hub.Deaths.Die(Slot, To, hub.Actions.MomGiocatoreAttuale);
        var plunge = model.Get<Disappear>();
        (plunge.Timer, plunge.Dir, plunge.Speed, plunge.SpeedOfEnergy) = (0.1f, Disappear.Down, 1, 0.5f);
    }
}
