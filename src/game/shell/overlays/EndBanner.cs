/*
 * Draws the outcome of a match as a picture that grows about the screen's centre, one step per
 * Draw call, and adds the text once it has full size. The current scale is kept in the hub, so
 * whoever starts a new banner must reset it there. Text takes a fixed line from the table or
 * builds one from the quest's rewards or the duel's winner.
 */
using Kaldrune.Game.Common;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.Shell.Overlays;

/// <summary>The banner that grows out of the middle of a decided match, and then says how it ended.</summary>
sealed class EndBanner(Sistema hub)
{
    /// <summary>
    /// Counted in Draw calls and not in seconds: from 0 the banner needs about 20 calls to reach
    /// full size.
    /// </summary>
    const float GrowthPerEvent = 0.05f;
    const string Premi = "\n(Premi in un qualsiasi punto dello schermo per continuare)";
    const string Click = "\n(Click the screen to continue)";

    /// <summary>
    /// Holds the endings whose text needs no values. QuestWon and DuelDecided are built in Text
    /// instead; any other code without an entry here makes the lookup throw.
    /// </summary>
    static readonly Dictionary<EndCode, Bilingual> FixedTexts = new()
    {
        [EndCode.Lost] = new("HAI PERSO !!! " + Premi, "YOU LOSE !!! " + Click),
        [EndCode.StageWon] = new(
            "HAI SUPERATO IL QUADRO DI GIOCO!!!\nORA TI RECERAI AL PROSSIMO QUADRO." + Premi,
            "YOU WINNED THIS STAGE!!!\nNOW YOU WILL GO ON THE NEXT STAGE.\n(Press anywhere on the screen to continue)"),
        [EndCode.CarriageLost] = new(
            "HAI PERSO!!!\nLA SCORTA E' STATA UCCISA!!!" + Premi,
            "YOU LOSE!!!\nTHE STOCK HAS BEEN KILLED!!!" + Click),
        [EndCode.ProtectedObjectLost] = new(
            "HAI PERSO!!!\nL'OGGETTO DA PROTEGGERE E' STATO DISTRUTTO!!! " + Premi,
            "YOU LOSE!!!\nTHE OBJECT TO PROTECT HAS BEEN DESTROYED!!!" + Click),
        [EndCode.TimeOutLost] = new("TEMPO SCADUTO !!! HAI PERSO!!!" + Premi, "TIMEOUT !!! YOU LOST!!!" + Click),
        [EndCode.TimeOutWon] = new("TEMPO SCADUTO !!! HAI VINTO!!!" + Premi, "TIMEOUT !!! YOU WIN!!!" + Click),
        [EndCode.DuelDrawn] = new("NON CI SONO VINCITORI IN QUESTO DUELLO!!!" + Premi, "NO WINNERS IN THIS DUEL!!!" + Click),
    };

    int Coins => hub.Arena.QuestRewardDenaro[hub.MainQuestID];
    int Experience => hub.Arena.QuestRewardExp[hub.MainQuestID];

    /// <summary>
    /// Picks the picture only. A decided duel counts as a victory whoever won it, and a drawn one
    /// gets the other picture.
    /// </summary>
    bool IsVictory => hub.EndMatch is EndCode.QuestWon or EndCode.StageWon or EndCode.DuelDecided or EndCode.TimeOutWon;

    public void Draw()
    {
        int w = hub.Gui.Width, h = hub.Gui.Height;
        var (scaleX, scaleY) = (hub.EndMatchScaleX, hub.EndMatchScaleY);
        // Offset and size shrink together, which keeps the centre fixed: on 800 by 600 at scale
        // 0.5, the banner starts at (300, 225) and measures 200 by 150.
        Rect banner = new(w / 2 - scaleX * (w / 4), h / 2 - scaleY * (h / 4), scaleX * (w / 2), scaleY * (h / 2));
        hub.Gui.Picture(banner, IsVictory ? hub.HudYouWin : hub.HudYouLose);
        // The exact comparison works because Math.Min below ends the growth on exactly 1.
        if (scaleX == 1 && scaleY == 1)
        {
            // A larger rise starts the label higher: at a height of 600 the quest and duel texts
            // begin at 250, the others at about 259.
            float rise = hub.EndMatch is EndCode.QuestWon or EndCode.DuelDecided ? h / 6 : h / 7.3f;
            hub.Gui.Label(new(w / 2 - w / 3.7f * 0.5f, (h - rise) * 0.5f, w / 3.7f, h / 5.2f), Text(), hub.StyleTitolo);
        }
        hub.EndMatchScaleX = Math.Min(1, scaleX + GrowthPerEvent);
        hub.EndMatchScaleY = Math.Min(1, scaleY + GrowthPerEvent);
    }

    string Text() => hub.EndMatch switch
    {
        EndCode.QuestWon => QuestText(),
        EndCode.DuelDecided => DuelText(),
        _ => hub.Say(FixedTexts[hub.EndMatch]),
    };

    /// <summary>
    /// Two positive rewards are listed, and two zeros mean the tutorial; any other pair shows no
    /// text.
    /// </summary>
    string QuestText() => (Coins, Experience) switch
    {
        ( > 0, > 0) => hub.Say(
            $"HAI VINTO !!! La tua ricompensa e':\nMONETE D'ORO: {Coins}\nPUNTI ESPERIENZA: {Experience}",
            $"YOU WIN !!! Your reward is:\nGOLDEN COINS: {Coins}\nEXP POINTS: {Experience}"),
        (0, 0) => hub.Say(
            "HAI COMPLETATO IL TUTORIAL!\nBENVENUTO...IN KALDRUNE!",
            "YOU COMPLETED TUTORIAL!\nWELCOME...IN KALDRUNE!"),
        _ => "",
    };

    string DuelText()
    {
        string stake = hub.Say("!!! La ricompensa e':\nMONETE D'ORO: ", "!!! The reward is:\nGOLD COINS: ") + Coins;
        // The stake is left out when the quest pays no coins, while EndMatchWinnerOggetto is added
        // either way.
        return hub.Say("HA VINTO ", "") + hub.WinnerName + (Coins > 0 ? stake : "") + hub.EndMatchWinnerOggetto;
    }
}
