using Kaldrune.Game.Common;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Items;

/// <summary>The item catalogue, the record of the item last identified, and the backpack operations.</summary>
public sealed partial class Oggetti : HubComponent
{
    /// <summary>Stands for all the slots of a backpack.</summary>
    public const int EverySlot = 1000;

    /// <summary>The entry of <see cref="ElencoOggetti"/> that is no item: the chest's key.</summary>
    public const int KeyModel = 1;

    /// <summary>The models of the bronze chest, its key, the removal stone and the chalice.</summary>
    public Node[] ElencoOggetti = [];

    /// <summary>The models of the dye and then of the materials, by ID.</summary>
    public Node[] ElencoMateriali = [];

    /// <summary>The icons of the types and of the sub-types.</summary>
    public Picture?[] ElencoIconeTipo = [], ElencoIconeSottoTipo = [];

    /// <summary>The looks of the skill cube, by <see cref="Skill.CubeMaterial"/>.</summary>
    public Material[] TextureSuperMosse = [];

    /// <summary>How many armour sets, skills, materials (with the dye) and other items the draws choose from.</summary>
    public int QuanteArmature, QuanteSuperMosse, QuantiMateriali, QuantiAltro;

    /// <summary>The result of <see cref="CountSlotZaino"/>.</summary>
    public int SlotLiberi;

    /// <summary>Fills the record, and does what the <see cref="ItemDestination"/> asks.</summary>
    /// <param name="slot">The backpack slot to write, or -1.</param>
    /// <param name="row">Its roster row, or the character that a chest piece is to fit, or -1.</param>
    public void IdeOggetto(
        int id, string type, string subType, string destination, int colour0, int colour1, int colour2, int slot, int row) =>
        Identify(new(id, type, subType, colour0, colour1, colour2), destination, row, slot);

    /// <inheritdoc cref="IdeOggetto"/>
    public void Identify(Item item, string destination = ItemDestination.None, int row = -1, int slot = -1)
    {
        current = new Catalogue(Hub).Find(item, row);
        if (current.Tint != null)
            Modello!.Renderer.Material = current.Tint;

        switch (destination)
        {
            case ItemDestination.Backpack:
                Roster.Slot(row, slot).Write(item.Id, current);
                break;
            case ItemDestination.Shoulders when IsPiece(ItemSubType.Chest):
                Hub.HalfShoulders = ArmourSets.All[item.Id].HalfShoulders;
                break;
            case ItemDestination.Shield when IsPiece(ItemSubType.LeftBracelet) || IsPiece(ItemSubType.RightBracelet):
                Hub.ScudoSiNo = ArmourSets.All[item.Id].CarriesShield;
                break;
            case ItemDestination.SkillPreview when Modello != null:
                Hub.OggettoModello!.Renderer.SetMaterials(Modello.Renderer.Slots);
                break;
            case ItemDestination.QuestReward:
                Arena.NomeOggettoReward = Nome;
                break;
        }
    }

    /// <summary>Identifies a backpack slot again, which rebuilds all but its quantity and bonuses.</summary>
    public void Refresh(int row, int slot) => Identify(Roster.Slot(row, slot).Item, ItemDestination.Backpack, row, slot);

    /// <summary>Identifies all that a backpack holds again, merges its stacks and closes its gaps.</summary>
    public void Tidy(int row)
    {
        foreach (var slot in Roster.Backpack(row).Where(slot => slot.IsUsed))
            Refresh(row, slot.Index);
        OrdinaZaino(row);
    }

    /// <summary>Writes one unit of an item into a free backpack slot.</summary>
    public void Store(Item item, int row, int slot)
    {
        Identify(item, ItemDestination.Backpack, row, slot);
        Roster.ZainoQuant[row, slot] = 1;
    }

    /// <summary>Puts a copy of the model of the item last identified into the scene, in the item's colours.</summary>
    public Node SpawnModel(Vector3 position, Quaternion rotation)
    {
        var model = World.Spawn(Modello!, position, rotation);
        if (ItemType.Armour.Matches(Tipo))
            Hub.PaintLoosePiece(model, entry => current.Colours[entry]);
        return model;
    }

    /// <summary>Empties one slot of a backpack, or all.</summary>
    public void ResetZaino(int row, int slot = EverySlot)
    {
        foreach (var each in Roster.Backpack(row).Where(each => slot == EverySlot || each.Index == slot))
            each.Clear();
    }

    /// <summary>Empties a backpack slot. A stack that is sold pays for all its units.</summary>
    public void DeleteObject(int row, int slot, bool sold)
    {
        var stack = Roster.Slot(row, slot);
        if (sold)
            Roster.Monete[row] += stack.Value * stack.Quantity;
        stack.Clear();
    }

    /// <summary>Takes units from a stack without payment, and frees the slot with the last.</summary>
    public void UseUp(int row, int slot, int units = 1)
    {
        var stack = Roster.Slot(row, slot);
        stack.Quantity -= units;
        if (stack.Quantity < 1)
            stack.Clear();
    }

    /// <summary>Counts a backpack's free slots into <see cref="SlotLiberi"/>.</summary>
    public void CountSlotZaino(int row) => SlotLiberi = Roster.Backpack(row).Count(slot => slot.IsFree);

    /// <summary>The first free slot of a backpack; -1 if it is full.</summary>
    public int FirstFreeSlot(int row) =>
        Roster.Backpack(row).Where(slot => slot.IsFree).Select(slot => slot.Index).FirstOrDefault(-1);

    /// <summary>Orders a backpack by a <see cref="SortKey"/>, merges its stacks and closes its gaps.</summary>
    public void OrdinaZaino(int row, string key = SortKey.None) => new BackpackSorter(Hub, row).Sort(key);

    /// <summary>Writes one unit of a slot's item, without its bonuses, into a free slot. The giver loses nothing.</summary>
    public void GiveObject(int fromRow, int fromSlot, int toRow, int toSlot) =>
        Store(Roster.Slot(fromRow, fromSlot).Item, toRow, toSlot);

    /// <summary>Draws an item into the first free slot of a backpack and returns that slot; -1 if there is none.</summary>
    /// <param name="origin">A <see cref="LootOrigin"/>. What comes from a chest can have bonuses, and is saved.</param>
    public int DropObject(string origin, int row)
    {
        int slot = FirstFreeSlot(row);
        if (slot < 0)
            return slot;

        var item = new Loot(Hub).Draw(origin);
        Store(item, row, slot);
        if (origin == LootOrigin.Merchant)
            return slot;
        if (ItemType.Armour.Matches(item.Type))
            Roster.GeneraBonus(row, slot);
        Saves.SaveAPlayer(row);
        return slot;
    }

    /// <summary>Draws a new stock for the merchant.</summary>
    public void ZainoNPC()
    {
        ResetZaino(RosterRow.Merchant);
        for (int left = Random.Inclusive(5, 20); left > 0; left--)
            DropObject(LootOrigin.Merchant, RosterRow.Merchant);
        OrdinaZaino(RosterRow.Merchant);
    }

    /// <summary>The item that an entry of a monster's drop list yields.</summary>
    /// <param name="name">For armour and skills, the <see cref="ItemClass"/> to draw from. Other entries yield their ID.</param>
    public Item DropDiCategoria(int id, string type, string name) => new Loot(Hub).DrawOfClass(new(id, type), name);

    bool IsPiece(Bilingual subType) => ItemType.Armour.Matches(Tipo) && subType.Matches(SottoTipo);
}
