/*
 * Plays two tricks on the power-ups of the arena behind a shared opening. A trick first waits for
 * ConjureRing, which fills the potions list, and then calls TurnRing from its camera motions, so
 * the ring turns only while such a motion runs. BurstingPotions then strikes the neighbours of
 * each power-up and clears it, while Conjurer moves power-ups and movable objects to cells that
 * DrawFreeCell finds.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>The clown's tricks, which begin with a sparkling clone and a ring of eight potions.</summary>
abstract class Juggling : ActionScript
{
    /// <summary>
    /// Offsets from the actor's home. The four on the axes lie 9 away and the diagonal ones about
    /// 10.6, the root of 7.5² + 7.5².
    /// </summary>
    static readonly (float X, float Z)[] Ring =
        [(9, 0), (-9, 0), (0, 9), (0, -9), (7.5f, 7.5f), (-7.5f, -7.5f), (7.5f, -7.5f), (-7.5f, 7.5f)];

    readonly List<Node> potions = [];

    protected IEnumerable<Cell> Pickups => Arena.Cells.Where(HasPickup);

    protected IEnumerable<Wait> ConjureRing(string startClip, string middleClip)
    {
        OpenShot(new(0, 20, 27));
        Actor.Play(startClip, then: middleClip);
        yield return Timer(5, () => Film.Shift(0, 0, 0.05f).LookAt(ActorInFrame(17)));

        Clone(middleClip, Effect.RainbowSparkle);
        Play(Sound.Bubbling);
        yield return Timer(10);

        // Toss comes before Aim, so a potion that an override has raised is aimed from its final
        // height.
        foreach (var (x, z) in Ring)
            potions.Add(Toss(Prop(Effect.PotionBottle, Home.AtHeight(14)).Shift(x, 0, z)).Aim(Home.AtHeight(12)));
    }

    /// <summary>Gives a new potion a motion of its own.</summary>
    protected virtual Node Toss(Node potion) => potion;

    protected void TurnRing(float spin = 0) => potions.ForEach(potion => potion.Orbit(Home, 1).Spin(spin));

    protected void Puff(Effect effect, Cell cell, float seconds) => Actions.SpawnTimed(effect, cell.Point.Raised(3), seconds);
}

/// <summary>Every power-up bursts on the fighters round it, friends included. Only the actor is spared.</summary>
sealed class BurstingPotions : Juggling
{
    static readonly HitReaction Silent = new(HitSound: null, Clip.HitHigh) { MissSound = null };

    protected override IEnumerable<Wait> Play()
    {
        yield return Wait.For(ConjureRing(Clip.PalmsStart, Clip.PalmsMiddle));
        yield return Timer(12, () => TurnRing());

        CutToFieldWithClone().Shift(30, 50, 30);
        yield return Timer(5, () =>
        {
            GameCamera.Rise(-0.1f).LookAt(Actor.Position);
            TurnRing();
        });

        foreach (var cell in Pickups)
            Burst(cell);
        ShowWholeArena();
        yield return Timer(8);
    }

    /// <summary>
    /// The rise is drawn between -3 and 3, so the potions, made at height 14, start between 11 and
    /// 17. A draw of 0 or 1 sets DirOnd to Down or Up.
    /// </summary>
    protected override Node Toss(Node potion) => potion.Rise(Hub.Random.Inclusive(-3, 3)).With(new Ondulazione
    {
        DirOnd = Hub.Random.Inclusive(0, 1) == 1 ? Ondulazione.Up : Ondulazione.Down,
        TimerOnd = Ondulazione.Unused,
        TimerActOnd = Ondulazione.Unused,
        LimitUp = 5,
        SpeedOnd = 0.1f,
    });

    void Burst(Cell pickup)
    {
        Puff(Effect.PotionBlast, pickup, seconds: 8);
        Play(Sound.RingingCrash);
        // A fighter beside two power-ups is struck once for each, since every Burst looks at its
        // own ring.
        foreach (var (cell, _) in FightersOn(pickup.Ring()).Where(fighter => fighter.Slot != ActorSlot))
            Strike(cell, Silent);
        World.Destroy(Arena.CasPowerUp.At(pickup));
        Arena.ClearPickup(pickup);
    }
}

/// <summary>Every power-up, and every movable ground object in sight, goes to a free cell drawn by chance.</summary>
sealed class Conjurer : Juggling
{
    const int Draws = 100;

    protected override IEnumerable<Wait> Play()
    {
        yield return Wait.For(ConjureRing(Clip.InvokeStart, Clip.InvokeMiddle));
        yield return Timer(8, () => TurnRing(spin: 3));

        CutToFieldWithClone().Rise(30);
        yield return Timer(5, () =>
        {
            GameCamera.Shift(0.1f, 0.1f, 0.1f).LookAt(Actor.Position);
            TurnRing(spin: 3);
        });

        foreach (var cell in Arena.Cells.Where(cell => HasMovableObject(cell) || HasPickup(cell)))
            Puff(Effect.ConjurerPuff, cell, seconds: 8);
        ShowWholeArena();
        yield return Seconds(5, () =>
        {
            TurnRing(spin: 3);
            GameCamera.Rise(0.1f);
        });

        // What lands further along the grid is met again, and moves once more.
        foreach (var cell in Arena.Cells)
            Shuffle(cell);
        Actor.Active = true;
        Actor.Play(Clip.Idle);
        Play(Sound.Flourish);
    }

    bool HasMovableObject(Cell cell) => Arena.CasOggModello.At(cell) is { Active: true } && Arena.CasOggSpostabile.At(cell);

    /// <summary>
    /// The object goes first and the power-up second, each to a cell of its own draw. If
    /// DrawFreeCell gives null, the pattern fails and the thing stays where it is.
    /// </summary>
    void Shuffle(Cell cell)
    {
        if (HasMovableObject(cell) && DrawFreeCell() is { } place)
        {
            Hub.GroundObjects.Swap(cell, place);
            // The model is looked up under the new cell, since Swap has already run.
            Reappear(Arena.CasOggModello.At(place)!, place, height: 0);
        }
        if (HasPickup(cell) && DrawFreeCell() is { } spot)
        {
            Arena.MovePickup(cell, spot);
            Reappear(Arena.CasPowerUp.At(spot)!, spot, height: 12);
        }
    }

    void Reappear(Node model, Cell cell, float height)
    {
        model.Position = cell.Point.Raised(height);
        Puff(Effect.ConjurerPuff, cell, seconds: 5);
    }

    /// <summary>
    /// Tries up to 100 random cells and takes the first without pickup, object or fighter. The
    /// limit keeps a crowded arena from looping for ever, at the price that null may come back
    /// though a free cell exists.
    /// </summary>
    Cell? DrawFreeCell()
    {
        for (int draw = 0; draw < Draws; draw++)
            if (Arena.RandomCell() is var cell && !HasPickup(cell) && !Arena.HasObject(cell) && FighterOn(cell) == null)
                return cell;
        return null;
    }
}
