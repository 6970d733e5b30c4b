using Kaldrune.Game.Actions;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Match;

/// <summary>What happens on the field between turns: lightning and wandering tornadoes.</summary>
public sealed class EventiDinamici : HubComponent
{
    /// <summary>The name under which the lightning's damage is resolved.</summary>
    public const string LightningStrike = "FULMINE SU DI UN NEMICO";

    const float TornadoSpeed = 20;

    /// <summary>The cells of the tornadoes that have had their move in this game cycle.</summary>
    readonly HashSet<Cell> alreadyMoved = [];

    Routine? scene;

    /// <summary>The move of the tornado that is on its way, which holds even if its scene is skipped.</summary>
    (Cell From, Cell To)? walk;

    /// <summary>An event is running.</summary>
    public bool EventoInCorso => scene != null;

    /// <summary>Lets every tornado move once, one after the other.</summary>
    public void BeginCycle()
    {
        alreadyMoved.Clear();
        MoveNextTornado();
    }

    /// <summary>The acting fighter's lightning comes first: a tornado that was about to set off waits for it.</summary>
    public void StrikeWithLightning(Cell target)
    {
        walk = null;
        scene = new(Lightning(target));
    }

    /// <summary>Plays one GUI event's worth of the running event.</summary>
    public void EvDinAction()
    {
        // An event begins as a turn does, which sets the cameras too: a scene takes them back at every step.
        Hub.SwitchCamera(false);
        if (scene?.Advance() == true)
            ResetEvDin();
    }

    /// <summary>Ends or skips the running event, and starts the next. A skipped tornado still arrives.</summary>
    public void ResetEvDin()
    {
        if (walk is var (from, to))
            Arrive(from, to);
        Abandon();
        Actions.FinisciAzione();
        if (!EventoInCorso && Hub.EndMatch == EndCode.Running)
            MoveNextTornado();
    }

    /// <summary>Drops the running event, for leaving a match or stage. No rule runs.</summary>
    public void Abandon() => (scene, walk) = (null, null);

    void MoveNextTornado()
    {
        var waiting = Arena.Cells.Where(cell => Arena.Holds(cell, GroundObject.SandTornado) && !alreadyMoved.Contains(cell));
        if (waiting.FirstOrNone() is not { } from)
            return;

        // Only another ground object blocks it. Hemmed in, it stays where it is.
        var ring = from.Ring();
        var to = ring.From(Random.Exclusive(0, ring.Length))
            .FirstOrDefault(cell => Arena.Contains(cell) && !Arena.HasObject(cell), from);
        walk = (from, to);
        scene = new(TornadoWalk(Arena.CasOggModello.At(from)!, to));
    }

    IEnumerable<Wait> TornadoWalk(Node tornado, Cell to)
    {
        var goal = to.Point with { Y = tornado.Position.Y };
        var eye = to.Point with { Y = 0 } + new Vector3(70, 50, 70);
        yield return Wait.Until(() => tornado.Position.DistanceTo(goal) <= 2, eachFrame: () =>
        {
            Hub.CameraGame.Position = eye += new Vector3(0.01f);
            Hub.CameraGame.LookAt(goal with { Y = 8 });
            tornado.LookAt(goal);
            tornado.MoveBy(TornadoSpeed * World.FrameTime * Vector3.UnitZ);
        });
    }

    void Arrive(Cell from, Cell to)
    {
        var tornado = Arena.CasOggModello.At(from)!;
        tornado.Position = to.Point with { Y = tornado.Position.Y };
        GroundObjects.Swap(from, to);
        alreadyMoved.Add(to);
    }

    IEnumerable<Wait> Lightning(Cell target)
    {
        int caster = Match.Acting;
        var overhead = 22 * Vector3.UnitY;

        yield return Wait.Seconds(3, eachFrame: () => Hub.CameraGame.LookAt(target.Point with { Y = 12 }));

        foreach (float height in (float[])[25, 75])
            Actions.Oggetti.Add(World.Spawn(Actions.Template(Effect.Lightning), target.Point with { Y = height }));
        Hub.Play(Sound.Thunder);
        yield return Wait.NextFrame;

        Combat.Damage(DamageKind.Magic, caster, Arena.FighterAt(target), target.Point + overhead, LightningStrike,
            attackerPoint: Match.ActingCell.Point + overhead);
        Combat.React(target, target.Point, HitReaction.Low, killer: caster);
        yield return Wait.Seconds(5);
    }
}
