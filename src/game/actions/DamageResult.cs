using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Actions;

/// <summary>Resolves and previews damage.</summary>
public sealed partial class DamageResult : HubComponent
{
    /// <summary>The attack name of the lightning that a storm sends down.</summary>
    public const string Lightning = "FULMINE SU DI UN NEMICO";

    /// <summary>The template of every floating text.</summary>
    public Node PlaneText = null!;

    /// <summary>The damage of the last blow: above 0 for a hit.</summary>
    public int Danno;

    /// <summary>Lands a blow and shows its outcome. It never kills: <see cref="React"/> follows it.</summary>
    /// <param name="kind">One of <see cref="DamageKind"/>.</param>
    /// <param name="attack">The action's name, which selects its special rules.</param>
    /// <param name="note">An effect to name in brackets after the outcome.</param>
    /// <param name="attackerPoint">Where the life that the attacker drains is shown.</param>
    public void Damage(string kind, int attacker, int target, Vector3 textPoint, string attack, string note = "",
        Vector3 attackerPoint = default) => throw new NotImplementedException();

    /// <summary>The fighter on a cell takes or dodges the last blow, and dies if its life is gone.</summary>
    /// <param name="point">The blood and the flash appear at chest height above it.</param>
    /// <param name="bloodAt">Another place for the blood.</param>
    public void React(Cell cell, Vector3 point, HitReaction reaction, int killer, Vector3? bloodAt = null) =>
        throw new NotImplementedException();

    /// <summary>A text that faces the game camera, rises and is gone after five seconds. White, unless a colour is given.</summary>
    public Node FloatText(Vector3 point, string text, Colour? colour = null) => throw new NotImplementedException();

    /// <summary>Shows above every enemy what the prepared action would do to it.</summary>
    public void PreCalcoloDamage() => throw new NotImplementedException();

    /// <summary>Removes the previews.</summary>
    public void RemoveOldPre() => throw new NotImplementedException();
}
