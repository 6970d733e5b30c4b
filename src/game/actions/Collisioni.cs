using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Actions;

/// <summary>Makes a flying sword strike the fighters and ground objects that it touches. Its script moves it.</summary>
public sealed class Collisioni : Behaviour
{
    static readonly HitReaction Reaction = HitReaction.High with { Form = HitForm.Projectile };

    /// <summary>The fighter slot of its owner, whom it never strikes.</summary>
    public int OrigineID;

    /// <summary>It strikes the owner's team too.</summary>
    public bool HitFriends;

    /// <summary>It ends at its first impact, provided that it has an effect to leave.</summary>
    public bool DestroyOnImpact;

    /// <summary>The template of the effect left where it ends.</summary>
    public Node? DestroyEffect;

    /// <summary>Seconds until it ends by itself.</summary>
    public float TimerDestroy;

    Sistema Hub => field ??= Sistema.Of(World);

    protected override void OnFrame()
    {
        TimerDestroy -= World.FrameTime;
        if (TimerDestroy <= 0)
            DeleteObject();
    }

    protected override void OnContact(Node other)
    {
        bool struck = other.Tag switch
        {
            Tags.GroundObject => StrikeObject(other),
            Tags.Fighter => StrikeFighter(Array.IndexOf(Hub.Match.Modello, other)),
            _ => false,
        };
        if (struck && DestroyOnImpact && DestroyEffect != null)
            DeleteObject();
    }

    bool StrikeObject(Node model)
    {
        if (FirstCell(cell => Hub.Arena.CasOggModello.At(cell) == model) is not { } struck)
            return false;
        Hub.Combat.StrikeObject(struck);
        return true;
    }

    bool StrikeFighter(int slot)
    {
        if (slot == -1 || slot == OrigineID || !HitFriends && Hub.Match.Squadra[slot] == Hub.Match.Squadra[OrigineID])
            return false;
        if (FirstCell(cell => Hub.Arena.FighterAt(cell) == slot) is not { } struck)
            return false;
        Hub.Combat.Damage(DamageKind.Magic, OrigineID, slot, struck.Point, ActionName.SwordCircle);
        Hub.Combat.React(struck, struck.Point, Reaction, OrigineID);
        return true;
    }

    Cell? FirstCell(Func<Cell, bool> test) => Hub.Arena.Cells.Where(test).Cast<Cell?>().FirstOrDefault();

    // Every sword that is gone is a second less for its script to wait.
    void DeleteObject()
    {
        if (DestroyEffect != null)
            Hub.Actions.SpawnTimed(DestroyEffect, Node.Position, seconds: 5);
        Hub.Actions.Timer -= 1;
        World.Destroy(Node);
    }
}
