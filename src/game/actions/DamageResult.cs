using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Actions;

/// <summary>Lands and previews blows, and shows what they do. The rules themselves are in <see cref="Blow"/>.</summary>
public sealed class DamageResult : HubComponent
{
    const float TextSeconds = 5, PreviewHeight = 20;

    /// <summary>The template of every floating text.</summary>
    public Node PlaneText = null!;

    /// <summary>The damage of the last blow: above 0 for a hit.</summary>
    public int Danno;

    /// <summary>The previews on show, by the cells that they stand over.</summary>
    public Dictionary<Cell, Node> PannelliPreCalcolo = [];

    Impacts Impacts => field ??= new(Hub);

    /// <summary>Lands a blow and shows its outcome. It never kills: <see cref="React"/> follows it.</summary>
    /// <param name="kind">One of <see cref="DamageKind"/>.</param>
    /// <param name="attack">The action's name, which selects its special rules.</param>
    /// <param name="note">An effect to name in brackets after the outcome.</param>
    /// <param name="attackerPoint">Where the life that the attacker drains is shown.</param>
    public void Damage(string kind, int attacker, int target, Vector3 textPoint, string attack, string note = "",
        Vector3 attackerPoint = default)
    {
        var aim = Actions.CasellaDest.FirstOrDefault(Match.CellOf(target) ?? default);
        var blow = BlowOf(kind, attack, attacker, target, aim);
        var outcome = blow.Resolve(new(Random.Inclusive(0, 99), Random.Inclusive(0, 99), Random.Inclusive(0, 99)));
        Danno = outcome.Damage;

        var effects = new BlowEffects(Hub, blow, Danno);
        string drained = effects.RewardAttacker(attacker);
        string absorbed = effects.WoundTarget(target);
        string line = (Danno > 0 ? $"{InWords(Danno)} " : "") + string.Concat(outcome.Notes.Select(Hub.Say));
        FloatText(textPoint, line + (note == "" ? "" : $" ({note})") + absorbed, Colour.Red);
        if (drained != "")
            FloatText(attackerPoint, drained, Colour.Red);
    }

    /// <summary>The fighter on a cell takes or dodges the last blow, and dies if its life is gone.</summary>
    /// <param name="point">The blood and the flash appear at chest height above it.</param>
    /// <param name="bloodAt">Another place for the blood.</param>
    public void React(Cell cell, Vector3 point, HitReaction reaction, int killer, Vector3? bloodAt = null)
    {
        int slot = Arena.FighterAt(cell);
        if (Danno < 1)
        {
            Impacts.Dodge(slot, reaction);
            return;
        }
        Impacts.Hit(slot, point, reaction, bloodAt);
        if (Match.PuntiVitaAct[slot] <= 0)
            Deaths.Die(slot, cell, killer);
    }

    /// <summary>Takes a hit point off the ground object on a cell, and breaks it at the last.</summary>
    public void StrikeObject(Cell cell)
    {
        Impacts.Flash(cell.Point);
        if (--Arena.CasOggPuntiVitaAct.At(cell) > 0)
            return;
        if (Arena.CasOggModello.At(cell) == Hub.ScortaModello && Arena.StageIs(StageType.Protection))
            (Hub.EndMatch, Hub.TimerToEnd) = (EndCode.ProtectedObjectLost, 0);
        Impacts.Shatter(cell.Point);
        GroundObjects.Demolish(cell);
    }

    /// <summary>A text that faces the game camera, rises and is gone after five seconds. White by default.</summary>
    public Node FloatText(Vector3 point, string text, Colour? colour = null) =>
        StillText(point, text, colour ?? Colour.White).With(new LookAtText(), new TempoDestroy { TimerMax = TextSeconds });

    /// <summary>Shows above every enemy what the action that the player has prepared would do to it.</summary>
    public void PreCalcoloDamage()
    {
        RemoveOldPre();
        if (Actions.Prepared is not { } action || !Match.IsPlayer(Match.Acting))
            return;
        foreach (int enemy in Match.EnemiesOf(Match.Acting))
        {
            if (Match.CellOf(enemy) is not { } cell)
                continue;
            int damage = BlowOf(action.Damage, action.Name, Match.Acting, enemy, cell).Forecast();
            string text = PreviewText(Match.PuntiVitaAct[enemy], damage);
            PannelliPreCalcolo[cell] = StillText(cell.Point + Vector3.UnitY * PreviewHeight, text, Colour.White);
        }
    }

    /// <summary>Removes the previews.</summary>
    public void RemoveOldPre()
    {
        foreach (var panel in PannelliPreCalcolo.Values)
            World.Destroy(panel);
        PannelliPreCalcolo.Clear();
    }

    Blow BlowOf(string kind, string attack, int attacker, int target, Cell aim) =>
        new(kind, attack, Combatant.Of(Match, attacker), Combatant.Of(Match, target))
        {
            IsRaining = Arena.CurrentWeather is Weather.Rain or Weather.Storm,
            WithPet = Match.EvoPetName != "",
            OnIceSpike = Arena.Holds(aim, GroundObject.IceSpike),
        };

    string InWords(int damage) => $"{damage} {Hub.Say(damage == 1 ? "DANNO" : "DANNI", "DAMAGE")}";

    string PreviewText(int life, int damage) =>
        $"{life} {Hub.Say("PV", "LP")} ({(damage > 0 ? $"-{InWords(damage)}" : Hub.Say("NESSUN DANNO", "NO DAMAGE"))}) "
        + (damage >= life ? Hub.Say("(MORTO)", "(DEATH)") : "");

    Node StillText(Vector3 point, string text, Colour colour)
    {
        var node = World.Spawn(PlaneText, point, Hub.CameraGame.Rotation);
        var letters = node.Get<Text3D>();
        (letters.Text, letters.Colour) = (text, colour);
        (letters.FontSize, letters.Weight) = (3 * Hub.StyleFineTurno.FontSize, Hub.StyleScritteNereMid.Weight);
        return node;
    }
}
