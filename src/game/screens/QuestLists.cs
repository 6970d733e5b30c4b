/*
 * Draws the two quest lists of the board and opens the details of the entry whose button fires.
 * QuestBoard calls DrawOffers or DrawClimbs according to the open tab. Both take the offers and
 * climbs from the hub on every pass and keep no state of their own. Headings, cells and bars all
 * come from the same few layout helpers, so a column's cells stay under its heading and a line's
 * cells stay on its bar.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Screens.Widgets;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.Screens;

/// <summary>The board's lists of quest offers and of climbs. Choosing an entry opens its details.</summary>
sealed class QuestLists(Sistema hub) : Widget(hub)
{
    const int ClimbsShown = 4;

    /// <summary>A column, whose left edge and width are the screen's width divided by these.</summary>
    sealed record Column(float LeftDivisor, float WidthDivisor);

    /// <summary>
    /// Divisors run against intuition: a larger LeftDivisor puts a column further left. At a width
    /// of 1600, Title starts at about 203 and Choice at about 1441.
    /// </summary>
    static readonly Column Title = new(7.9f, 3.04f), Type = new(2.17f, 10), Stages = new(1.78f, 18);
    static readonly Column Armour = new(1.617f, 21.5f), Timed = new(1.497f, 21.5f), Coins = new(1.385f, 15);
    static readonly Column Experience = new(1.267f, 15), Item = new(1.168f, 21.5f), Choice = new(1.11f, 15);

    public void DrawOffers()
    {
        DrawOfferHeadings();
        for (int quest = 0, line = 0; quest < Hub.Arena.MaxNumQuests; quest++)
        {
            if (Hub.Arena.QuestNome[quest] == "")
                continue;
            DrawOffer(quest, line);
            if (ChooseButton(line++))
                Hub.OpenQuestDetails(quest, from: MenuPage.None);
        }
    }

    public void DrawClimbs()
    {
        // The title column is widened here, since this heading stands alone and has no other
        // columns beside it.
        Gui.Label(Heading(Title) with { Width = W / 1.2f },
            Hub.Say("ELENCO DELLE SCALATE DISPONIBILI", "AVAIABLE ESCALATIONS LIST"), Hub.StylePulsanti);
        // Unlike the offers, climbs keep their places: an empty one shows as an empty slot, so the
        // climb's number serves as its line too.
        for (int climb = 0; climb < Math.Min(ClimbsShown, Hub.Arena.MaxNumScalate); climb++)
        {
            if (Hub.NomiScalate[climb] == "")
            {
                Gui.Label(Bar(climb), Hub.Say("SLOT VUOTO", "EMPTY SLOT"), Hub.StylePulsanti4);
                continue;
            }
            // The leading line break moves the name down to the label's second line.
            Gui.Label(Bar(climb), $"\n{Hub.NomiScalate[climb]}", Hub.StyleScritte5);
            if (!ChooseButton(climb))
                continue;
            // The details page is opened with the one SpecialQuest number whichever climb was
            // chosen, so the choice has to be passed to IdeScalata first.
            Hub.Arena.IdeScalata(climb, write: true);
            Hub.OpenQuestDetails(BuildMatch.SpecialQuest, from: MenuPage.Climbs);
        }
    }

    void DrawOfferHeadings()
    {
        Gui.Label(Heading(Title), Hub.Say("NOME DELLA MISSIONE", "QUEST NAME"), Hub.StylePulsanti);
        Gui.Label(Heading(Type), Hub.Say("TIPO", "TIPE"), Hub.StylePulsanti);
        Gui.Label(Heading(Stages), Hub.Say("QUADRI", "STAGE"), Hub.StylePulsanti);
        Gui.Label(Heading(Experience), Hub.Say("ESP", "EXP"), Hub.StyleZainoElenco);
        Gui.Picture(Heading(Armour), Hub.IconaArmSiNo);
        Gui.Picture(Heading(Timed), Hub.IconaTempoSiNo);
        Gui.Picture(Heading(Coins), Hub.IconaCompraOggetto);
        Gui.Picture(Heading(Item), Hub.IconaCommMenu);
    }

    void DrawOffer(int quest, int line)
    {
        var arena = Hub.Arena;
        Gui.Picture(Bar(line), Hub.HudBarraQuest);
        // The name sits slightly higher than the other cells: at a height of 1000 its offset is
        // about 556 instead of 562.
        Gui.Label(Entry(Title, line) with { Y = Offset(line) + H / 1.8f }, arena.QuestNome[quest], Hub.StyleAnswerDescr);
        Show(Type, arena.StageTipo[quest, 0]);
        Show(Stages, $"{arena.QuestNumStages[quest]}");
        Show(Armour, YesOrNo(arena.QuestConArmatura[quest]));
        // Zero or more counts as a timed quest, and a negative value as one without a limit.
        Show(Timed, YesOrNo(arena.QuestATempo[quest, 0] >= 0));
        Show(Coins, $"{arena.QuestRewardDenaro[quest]}");
        Show(Experience, $"{arena.QuestRewardExp[quest]}");
        // Only -1 means no item, so an item with ID 0 still shows as a reward.
        Show(Item, YesOrNo(arena.QuestRewOggID[quest] != -1));

        void Show(Column column, string text) => Gui.Label(Entry(column, line), text, Hub.StylePulsanti);
    }

    string YesOrNo(bool yes) => yes ? Hub.Say("SI", "YES") : "NO";

    bool ChooseButton(int line) => Button(Entry(Choice, line), Hub.Say("VAI", "GO"), Hub.StylePulForgia, Sound.PageTurn);

    /// <summary>
    /// One bar's height plus a pixel, which keeps a thin gap between bars. At a height of 920 the
    /// lines start at 0, 81 and 162.
    /// </summary>
    float Offset(int line) => line * (H / 11.5f + 1);

    Rect Heading(Column column) => new(W / column.LeftDivisor, H / 2f, W / column.WidthDivisor, H / 20f);

    /// <summary>
    /// Takes its left edge and width from the heading, so moving a Column moves heading and cells
    /// together.
    /// </summary>
    Rect Entry(Column column, int line) => Heading(column) with { Y = Offset(line) + H / 1.78f, Height = H / 15f };

    Rect Bar(int line) => new(W / 8.4f, Offset(line) + H / 1.82f, W / 1.17f, H / 11.5f);
}
