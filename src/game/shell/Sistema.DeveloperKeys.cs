using Kaldrune.Game.Common;
using Kaldrune.Game.Items;

namespace Kaldrune.Game.Shell;

// A tester's aids for the character whose menus are open. Nothing calls them; to use them, do so every frame.
public sealed partial class Sistema
{
    const char RedrawSkillsKey = 'S', TestItemsKey = 'C';

    const int TestMaterialUnits = 15;

    static readonly Bilingual[] TestPieces =
    [
        ItemSubType.Helmet, ItemSubType.Chest, ItemSubType.Shoulders, ItemSubType.RightBracelet, ItemSubType.Belt,
        ItemSubType.Leggings,
    ];

    /// <summary>Holding S draws the four skills again; holding C writes the test items over slots 1 to 12.</summary>
    public void DebugMode()
    {
        if (MenuID < 0)
            return;
        if (World.Input.IsKeyHeld(RedrawSkillsKey))
            Roster.SorteggiaSM();
        if (World.Input.IsKeyHeld(TestItemsKey) && Scena == SceneState.Menu)
            GiveTestItems(MenuID);
    }

    void GiveTestItems(int row)
    {
        int slot = 1;
        foreach (var piece in TestPieces)
            Items.Store(new(ArmourSet.Clown, ItemType.Armour.Italian, piece.Italian, 2, 1, 4), row, slot++);
        for (int material = 1; material <= 5; material++)
        {
            Items.Store(new(material, ItemType.Material.Italian, ""), row, slot);
            Roster.ZainoQuant[row, slot++] = TestMaterialUnits;
        }
        Items.Store(Consumable.BronzeChest.In(Language.Italian), row, slot);
        Saves.RebuildBackpack(row);
    }
}
