/*
 * Shows one enemy of a quest stage in a window with its model, statistics and description. Open
 * reads the enemy's type, places the model and writes the two text blocks once, and Draw then
 * shows them until the player leaves. A monster comes from hub.Monsters, so its record has to be
 * looked up before Open is called. A master is a roster row, found through three hub indexes that
 * must not change while the window is open, as Draw reads them again.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>The monster or master that a quest's details point at. A monster is read from the record last looked up.</summary>
sealed class EnemyView(Sistema hub) : Page(hub)
{
    static readonly Vector3 MonsterPlace = new(-5000, 998, 1008), MasterPlace = new(-5000, 999, 1002);

    Mobs Monster => Hub.Monsters;
    int MasterRow => Hub.Arena.StageNemicoID[Hub.MainQuestID, Hub.PaginaZaino2, Hub.PaginaZaino3];
    bool IsMaster => Hub.VistaMobTipo == FighterKind.Master;

    public void Open()
    {
        Hub.Play(Sound.Tick);
        OpenWindow(MenuPage.EnemyView);
        // IsMaster tests this field, so it has to be set before the branch below.
        Hub.VistaMobTipo = Hub.Arena.StageNemicoTipo[Hub.MainQuestID, Hub.PaginaZaino2, Hub.PaginaZaino3];
        if (IsMaster)
            ShowMaster();
        else
            ShowMonster();
    }

    public override void Draw()
    {
        Gui.Picture(Window, Hub.HudFinestraViewMob);
        Gui.Label(WindowTitle, IsMaster ? Roster.Nome[MasterRow] : Monster.Nome, Hub.StyleZainoGrande);
        Gui.Label(new(W / 6.65f, H / 1.927f, W / 4.373f, H / 3.13f), Hub.RigaMomCatTipo, Hub.StyleZainoPiccolo);
        string description = IsMaster ? Roster.Descrizione[MasterRow] : Monster.Descrizione;
        Gui.Label(new(W / 2.9f, H / 4.1f, W / 1.65f, H / 3.9f), description, Hub.StyleForgiaMagica);
        Gui.Label(new(W / 2.6f, H / 1.93f, W / 1.79f, H / 3.15f), Hub.RigaMomBonMal, Hub.StyleZainoPiccolo);
        if (!ExitButton(new(W / 1.13f, H / 6.5f, W / 15f, H / 20f)))
            return;
        Hub.Menu = MenuPage.QuestDetails;
        Hub.DestroyPreview();
    }

    void ShowMonster()
    {
        var template = Monster.ElencoModelli[Monster.ModelloID];
        Hub.OggettoModello = Hub.World.Spawn(template, MonsterPlace, Rotations.FromAngles(0, 129, 0));
        Hub.OggettoModello.Add(new Rotazione());
        // The values must follow the order of the labels in StatisticsText, which pairs them by
        // position alone.
        Hub.RigaMomCatTipo = StatisticsText(
            [Monster.Forza, Monster.Magia, Monster.Agilita, Monster.Velocita, Monster.Resistenza, Monster.Costituzione]);
        // Empty names are places without a material and get no line in the list.
        Hub.RigaMomBonMal = Say("ELENCO DEGLI OGGETTI CHE QUESTO NEMICO PUO' LASCIAR CADERE:\n\n", "DROP OBJECT LIST:\n\n")
            + string.Concat(Monster.MaterialeNome.Where(name => name != "").Select(name => $"- {name}.\n"));
    }

    void ShowMaster()
    {
        // The master is shown in its own looks, but with the eyes and lips of the look last worked on.
        var (eyes, lips) = (Hub.OcchiAct, Hub.RossettoAct);
        Hub.CopyLookFromRoster(MasterRow);
        (Hub.OcchiAct, Hub.RossettoAct) = (eyes, lips);
        Hub.CopyArmorFromRoster(MasterRow);
        // DressCurrentModel is given only a place, so the master's look and armour have to be
        // copied into the hub before it is called.
        var model = Hub.OggettoModello = Hub.DressCurrentModel(MasterPlace);
        model.Angles = new(0, 146, 0);
        model.Animation.Play(Clip.Idle);
        Hub.ArmVisInv(true);
        // Roster.Statistics has one table for each statistic, so this picks the master's row out
        // of each of them.
        Hub.RigaMomCatTipo = StatisticsText([.. Roster.Statistics.Select(table => table[MasterRow])]);
        Hub.RigaMomBonMal = Say("NESSUNA INFORMAZIONE SPECIFICA", "NO OTHER INFORMATIONS");
    }

    string StatisticsText(int[] values)
    {
        Bilingual[] labels =
        [
            new("FORZA", "STRENGHT"), new("MAGIA", "MAGIC"), new("AGILITA'", "AGILITY"), new("VELOCITA'", "SPEED"),
            new("RESISTENZA", IsMaster ? "RESISTENCE" : "RESISTANCE"), new("COSTITUZIONE", "CONSTITUTION"),
        ];
        // Zip stops at the shorter list, so a missing value would drop the last label without an
        // error. A first value of 12 gives the line "FORZA: 12" in Italian.
        return Say("\nSTATISTICHE NEMICO :\n", IsMaster ? "\nENEMY STATS :\n" : "\nENEMY STATS:\n")
            + string.Concat(labels.Zip(values, (label, value) => $"\n{Hub.Say(label)}: {value}"));
    }
}
