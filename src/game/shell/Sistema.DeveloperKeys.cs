using Kaldrune.Game.Common;
using Kaldrune.Game.Items;

namespace Kaldrune.Game.Shell;

// A tester's aids for the character whose menus are open. Nothing calls them; to use them, do so every frame.
public sealed partial class Sistema
{
    const char RedrawSkillsKey = 'S', TestItemsKey = 'C';

    /// <summary>A whole armour, the materials to forge it, and a chest.</summary>
    static readonly (int Id, string Type, string SubType, int Units)[] TestItems =
    [
        .. new[] { "ELMO", "CORAZZA", "SPALLIERE", "BRACCIALE D.", "CINTURA", "GAMBALI" }
            .Select(piece => (ArmourSet.Clown, "ARMATURA", piece, 1)),
        .. Enumerable.Range(1, 5).Select(material => (material, "MATERIALE", "", 15)),
        (1, "SCRIGNO", "", 1),
    ];

    static readonly int[] TestArmourColours = [2, 1, 4];

    /// <summary>While S is held, draws the four skills again; while C is held, writes the test items over slots 1 to 12.</summary>
    public void DebugMode()
    {
        if (MenuID < 0)
            return;
        if (World.Input.IsKeyHeld(RedrawSkillsKey))
            Roster.SorteggiaSM(MenuID);
        if (World.Input.IsKeyHeld(TestItemsKey) && Scena == SceneState.Menu)
            GiveTestItems(MenuID);
    }

    void GiveTestItems(int row)
    {
        foreach (var (index, item) in TestItems.Index())
        {
            int slot = index + 1;
            bool isArmour = ItemType.Armour.Matches(item.Type);
            (Roster.ZainoID[row, slot], Roster.ZainoTipo[row, slot]) = (item.Id, item.Type);
            (Roster.ZainoSottoTipo[row, slot], Roster.ZainoQuant[row, slot]) = (item.SubType, item.Units);
            for (int colour = 0; colour < TestArmourColours.Length; colour++)
            {
                Roster.ZainoColori[row, slot, colour] = isArmour ? TestArmourColours[colour] : -1;
                Roster.ZainoColoriTipo[row, slot, colour] = isArmour ? "BASE" : "";
            }
        }
        Saves.RebuildBackpack(row);
    }
}
