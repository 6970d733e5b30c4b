using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Match;

// The bonuses and maluses that fighters hold. Their tables are indexed by fighter slot, then by place.
public sealed partial class AllInTheMatch
{
    /// <summary>The places that a fighter has.</summary>
    public int MaxNumBonMal;

    /// <summary>By <see cref="Status.Icon"/>.</summary>
    public Picture?[] BonMalIcone = [];

    /// <summary>The same icons, for the cubes.</summary>
    public Material[] BonMalMatIcone = [];

    /// <summary>The name ("" in a free place) and the category.</summary>
    public string[,] BonMalNome = null!, BonMalCat = null!;

    public Picture?[,] BonMalIcona = null!;

    /// <summary>The turns left, and the strength.</summary>
    public int[,] BonMalTimer = null!, BonMalQuant = null!;

    /// <summary>The cube that circles over the fighter.</summary>
    public Node?[,] BonMalModel = null!;

    /// <summary>The places in which a fighter holds a status: two, if it was given in both languages.</summary>
    public IEnumerable<int> PlacesOf(int slot, Status status) =>
        Places.Where(place => status.Name.Matches(BonMalNome[slot, place]));

    /// <summary>The places that hold a <see cref="Status.Bonus"/> or a <see cref="Status.Malus"/>.</summary>
    public IEnumerable<int> PlacesOf(int slot, string category) => Places.Where(place => BonMalCat[slot, place] == category);

    public IEnumerable<int> Places => Enumerable.Range(0, MaxNumBonMal);

    public bool Has(int slot, Status status) => PlacesOf(slot, status).Any();

    /// <summary>Gives a status, or renews it. The acting fighter's <see cref="EffettoDurata"/> and strength are added.</summary>
    public void NewBonusMalus(int slot, Status status, int turns, int strength) =>
        new StatusHolder(Hub, slot).Give(status, turns + EffettoDurata, strength + EffettoDamage);

    /// <summary>Takes a turn off each of a fighter's statuses, and ends those that have none left.</summary>
    public void DistruggiPowerUp(int slot) => new StatusHolder(Hub, slot).Age();

    /// <summary>Ends a fighter's bonuses or maluses, undoing what they changed. False if it had none.</summary>
    public bool Purge(int slot, string category) => new StatusHolder(Hub, slot).Purge(category);

    /// <summary>Takes a status away, with its cube. Nothing that it changed is undone.</summary>
    public void RemoveStatus(int slot, Status status)
    {
        foreach (int place in PlacesOf(slot, status))
            ClearPlace(slot, place);
    }

    public void ClearPlace(int slot, int place)
    {
        World.Destroy(BonMalModel[slot, place]);
        BonMalNome[slot, place] = BonMalCat[slot, place] = "";
        BonMalTimer[slot, place] = BonMalQuant[slot, place] = 0;
        (BonMalIcona[slot, place], BonMalModel[slot, place]) = (null, null);
    }

    /// <summary>The turns that a fighter's worn armour adds to the statuses of its skills.</summary>
    public int ArmourDuration(int slot) => WearsArmour(slot) ? ArmourBonuses(slot, ItemBonus.EffectDuration).Sum() : 0;

    /// <summary>The strength that a fighter's worn armour adds to the statuses and heals of its skills.</summary>
    public int ArmourStrength(int slot) => WearsArmour(slot) ? ArmourBonuses(slot, ItemBonus.EffectStrength).Sum() : 0;

    /// <summary>Shows a text that rises from above a fighter, at the same size from any distance.</summary>
    public void ShowStatusText(int slot, string text, Colour? colour = null, float height = 22)
    {
        var node = World.Spawn(Combat.PlaneText, Modello[slot]!.Position + height * Vector3.UnitY, Hub.CameraGame.Rotation);
        node.LocalScale *= node.Position.DistanceTo(Hub.CameraGame.Position) / (Gui.Width > 1280 ? 80 : 30);
        node.With(new Text(), new TempoDestroy { TimerMax = 5 });

        var label = node.Get<Text3D>();
        (label.Text, label.FontSize, label.Colour) = (text, Hub.StyleFineTurno.FontSize, colour ?? label.Colour);
    }

    void AllocateStatuses()
    {
        (BonMalNome, BonMalCat, BonMalTimer, BonMalQuant) = (Each(""), Each(""), Each(0), Each(0));
        (BonMalIcona, BonMalModel) = (Each<Picture?>(null), Each<Node?>(null));

        T[,] Each<T>(T empty) => Tables.Filled(MaxNum, MaxNumBonMal, empty);
    }
}
