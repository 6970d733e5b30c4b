/*
 * Draws one page of the roster and handles what can be done with each character: crown it, open
 * its menus or ask to remove it. Draw turns the page and place into a roster row; a filled row
 * gets a window through DrawCharacter, and an empty one a button that starts character creation.
 * The results go into shared hub state, such as Protagonista, Menu, MenuID and Tutorial, which the
 * quest board and the menu tutorial read. Window and MenuButton must agree on the order of places.
 */
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Screens.Widgets;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.Screens;

/// <summary>The player's characters, five to a page, each in a window over its portrait.</summary>
sealed class RosterWindows(Sistema hub) : Widget(hub)
{
    const int Pages = 2, PerPage = 5;

    public void Draw()
    {
        for (int place = 0; place < PerPage; place++)
        {
            // Page 1, place 3 is row 8, so the two pages cover rows 0 to 9.
            int row = Hub.PaginaPGMenu * PerPage + place;
            if (Hub.Roster.HasCharacter(row))
                DrawCharacter(place, row);
            else if (Button(Window(place), "", Hub.StyleButtonNewPG, Sound.PageTurn))
                CreateCharacter();
        }

        var left = new Rect(1, H / 4, W / 15, H / 10f);
        int step = Arrows(left, left with { X = W - W / 15 - 1 }, Sound.Tick);
        if (step == 0)
            return;
        // The page wraps round at both ends: from page 0 the left arrow gives (0 - 1 + 2) % 2 = 1.
        Hub.PaginaPGMenu = Cycle(Hub.PaginaPGMenu, step, Pages);
        Hub.DisableCamera();
    }

    // The first of a page stands in the middle, and the others go to its left and right in turn.
    Rect Window(int place)
    {
        float width = W / 6.1f, middle = W / 2 - width / 2;
        // At a width of 1220 a window is 200 wide and the middle one starts at 510. Places 1 and 3
        // then start at 309 and 108, places 2 and 4 at 710 and 911.
        ReadOnlySpan<float> offsets = [0, -(width + 1), width, -2 * (width + 1), 2 * width + 1];
        return new(middle + offsets[place], H / 7, width, H / 3);
    }

    Rect MenuButton(int place)
    {
        // Listed in the same order of places as the offsets in Window. Only the first entry is
        // worked out from its window; the others are fractions of the screen that land about 73 to
        // 75 pixels inside theirs at a width of 1220, so they don't follow if the windows are
        // moved.
        ReadOnlySpan<float> lefts = [Window(0).X + W / 16.4f, W / 3.19f, W / 1.555f, W / 6.75f, W / 1.238f];
        return new(lefts[place], H / 7 + H / 4.1f, W / 10.65f, H / 13);
    }

    void DrawCharacter(int place, int row)
    {
        var window = Window(place);
        var (x, y) = (window.X, window.Y);
        Gui.Picture(window, Hub.FinestraPG);
        // Laid over the ordinary frame, so it must be drawn after it.
        if (row == Hub.Protagonista)
            Gui.Picture(window, Hub.FinestraProtagonista);
        Gui.Label(new(x + W / 170f, y + H / 130f, W / 32f, H / 30), $"{Hub.Roster.Livello[row]}", Hub.StyleScritte);
        Gui.Label(new(x + W / 27f, y + H / 100f, W / 8.3f, H / 35), Hub.Roster.Nome[row], Hub.StyleScritteNereMid);

        if (Gui.Button(new(x + W / 170f, y + H / 4f, W / 22f, H / 14), Hub.IconaProtagonista))
            Crown(row);
        if (Button(MenuButton(place), "MENU", Hub.StylePulsanti2, Sound.Click))
            OpenMenus(row, keepsSorting: place == 0);
        if (Button(new(x + W / 90f, y + H / 18, W / 30f, H / 30), "", Hub.StyleX, Sound.Click))
        {
            // The row is stored before the question is raised, because GestioneRisp is given only
            // the kind of answer and not the character it concerns.
            Hub.Help.momPGto = row;
            Hub.Help.GestioneRisp(Answer.RemoveCharacter);
        }
    }

    void Crown(int row)
    {
        // The new protagonist has to be in place before the quests are made again. Crowning also
        // ends a running tutorial: Off has no panel.
        Hub.Protagonista = row;
        Hub.Tutorial = TutorialStep.Off;
        Hub.Arena.RegenerateQuests();
        // New offers wipe the duel's slot too.
        if (Hub.PaginaQuestTipo == BoardTab.Duel)
            Hub.Arena.DefaultQuestMenu();
    }

    void OpenMenus(int row, bool keepsSorting)
    {
        (Hub.Menu, Hub.OldMenu, Hub.MenuID, Hub.PaginaQuestTipo) = (MenuPage.Backpack, MenuPage.None, row, BoardTab.None);
        Hub.DisableCamera();
        Hub.ClosePreview();
        Hub.PaginaZaino = 0;
        // Only the character in the middle window, row 0 or 5, keeps the current sorting; the
        // others start from 0.
        if (!keepsSorting)
            Hub.OrdinamentoID = 0;
        // Moves on only from the step that asks for this click, so opening a menu at another time
        // leaves the tutorial where it is.
        if (Hub.Tutorial == TutorialStep.OpenMenu)
            Hub.Tutorial = TutorialStep.OpenSheet;
    }

    void CreateCharacter()
    {
        // Leaves the menu for the creation scene, so the portrait cameras are switched off along
        // with the change of music.
        Hub.Scena = SceneState.Create;
        Hub.DefaultSettings();
        foreach (var portrait in Hub.CameraMenuPG)
            portrait.Camera.Enabled = false;
        Hub.Play(Song.Creation);
    }
}
