using Kaldrune.Game.Screens;

namespace Kaldrune.Game.Shell;

// The state of the main menu, the match screen and the tutorials.
public sealed partial class Sistema
{
    /// <summary>The open character-menu page ("" for the main menu), and the page to return to.</summary>
    public string Menu = "", OldMenu = "";

    /// <summary>The roster row whose menus are open; -1 for none.</summary>
    public int MenuID;

    /// <summary>The roster's open page.</summary>
    public int PaginaPGMenu;

    /// <summary>One of <see cref="BoardTab"/>.</summary>
    public int PaginaQuestTipo;

    /// <summary>The backpack slot that each duellist stakes; -1 for none.</summary>
    public int[] DuelloOggettoPos = [];

    /// <summary>The names of the climbs.</summary>
    public string[] NomiScalate = [];

    /// <summary>The names of the enemies that a stage lists.</summary>
    public string[] NomiNemiciMob = [];

    /// <summary>Their kinds.</summary>
    public int[] IDNemiciMob = [];

    /// <summary>The name of the enemy on view.</summary>
    public string NemicoNome = "";

    /// <summary>Its monster kind or roster row.</summary>
    public int NemicoID;

    /// <summary>The quest being played, and the roster row that took it; -1 for none.</summary>
    public int MainQuestID, MainQuestPG;

    /// <summary>The open tab of the action panel.</summary>
    public int PannelloAperto;

    /// <summary>The running <see cref="TutorialStep"/>.</summary>
    public int Tutorial;

    /// <summary>The bobbing of the tutorial's arrow.</summary>
    public float TutShiftY;

    MatchScreen? matchScreen;
    MainMenu? mainMenu;
    MenuTutorialPanel? menuTutorial;

    /// <summary>Draws the match screen, and plays the computer's turns.</summary>
    public void MatchPlay() => (matchScreen ??= new(this)).Draw();

    /// <summary>Draws the main menu: the header, the roster and the quest board.</summary>
    public void MenuView() => (mainMenu ??= new(this)).Draw();

    /// <summary>Draws the menu tutorial's panel, over whichever menu is open.</summary>
    public void MenuTutorial() => (menuTutorial ??= new(this)).Draw();
}
