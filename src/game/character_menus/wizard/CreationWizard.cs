/*
 * Runs the making of a character from a clean start to the save. Open resets the hub's creation
 * fields and builds the first figure, and has to come before Draw. Draw then puts up the frame,
 * hands over to the step that Hub.Step names, and adds the camera buttons and the warning. The
 * steps share their choices through the hub's fields, not with each other.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Save;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.CharacterMenus.Wizard;

/// <summary>The screen on which a character is made: its frame, and its steps in turn.</summary>
sealed class CreationWizard(Sistema hub) : Page(hub)
{
    const int FirstShoes = 5;

    /// <summary>
    /// The order must follow the step numbers, because Draw finds a step at its number minus
    /// WizardStep.Looks.
    /// </summary>
    readonly WizardStep[] steps = [new LooksStep(hub), new StatisticsStep(hub), new ArmourStep(hub), new NameStep(hub)];
    readonly WarningPanel warning = new(hub);

    public void Open()
    {
        (Hub.Step, Hub.Nome, Hub.StatPuntiResidui) = (WizardStep.Looks, "DEFAULT", 1);
        // InWizard returns a reference to the hub's field, so this assigns to the field itself: 10
        // for Constitution, 1 for the other five.
        foreach (var statistic in Statistic.All)
            statistic.InWizard(Hub) = statistic.Start;
        Hub.SkinAct = Hub.MagliaAct = Hub.PantAct = Hub.CalziniAct = 0;
        Hub.TestaAct = Hub.CapelliAct = Hub.CapelliColAct = Hub.OcchiAct = 0;
        (Hub.GenderAct, Hub.ScarpeAct, Hub.RossettoAct) = (Genders.Male, FirstShoes, -1);

        // The set has to be chosen before the armour is generated, and the looks above reset
        // before the model is dressed in them.
        Hub.CreationArmID = ArmourSet.Shield;
        Hub.GenerateDefArmor();
        Hub.DressCurrentModel(WizardStep.FigurePlace);
        Hub.ArmVisInv(false);
        Hub.Help.Show(Hub.Armatura, Route.Wizard);
    }

    public override void Draw()
    {
        Gui.Picture(new(W / 2, 0, W, H / 9), Hub.GUI_UP);
        Gui.Picture(new(0, 0, W / 2, H / 9), Hub.GUI_UP);
        if (Hub.Help.NowRequest == "")
            TurnArrows(TurnArrow(-2.5f), TurnArrow(1.5f), Hub.ModelNow);
        // With an empty roster there is no button to the menu, so the first character has to be
        // made.
        if (Roster.TotGiocatori > 0 && Hub.Step == WizardStep.Looks)
            MenuButton();

        // Hub.Step is read again on each pass. If a step moves it on by one while drawing, the
        // next step is drawn in the same call; after a move back, the earlier step waits for the
        // next draw.
        for (int step = WizardStep.Looks; step < WizardStep.Save; step++)
            if (Hub.Step == step)
                steps[step - WizardStep.Looks].Draw();
        if (Hub.Step == WizardStep.Save)
        {
            (Hub.Saves.Tipo, Hub.Saves.From) = (SaveAndLoad.SaveRequest, SaveAndLoad.FromWizard);
            // Called on each draw while the step is Save, with the request and its origin set
            // again beforehand.
            Hub.Saves.CheckLoadAndSave();
        }

        Gui.Picture(new(W / 2 - W / 8, 5, W / 4, H / 11), Hub.Kaldrune);
        ShotButton(-(W / 18) - 1, Hub.PulCameraViso, Shot.Face);
        ShotButton(1, Hub.PulCameraBusto, Shot.Bust);
        ShotButton(W / 18 + 2, Hub.PulCameraGambe, Shot.Legs);
        ShotButton(-2 * (W / 18) - 2, Hub.PulCameraFar, Shot.WholeFigure);
        // Drawn last so that it lies on top of the step and the buttons.
        warning.Draw();
    }

    /// <summary>
    /// Counted to the arrow's left edge, which is why -2.5 and 1.5 mirror each other: at a width of
    /// 1000 the arrows cover 250 to 350 and 650 to 750.
    /// </summary>
    Rect TurnArrow(float widthsFromCentre) => new(W / 2 + widthsFromCentre * (W / 10), H - H / 8 - 1, W / 10, H / 12);

    void ShotButton(int fromCentre, Picture? picture, string shot)
    {
        if (Button(new(W / 2 + fromCentre, H - H / 10 - H / 20, W / 18, H / 10), picture, Sound.Click))
            Hub.CameraWhere = shot;
    }

    void MenuButton()
    {
        if (!Button(new(1, H / 1.12f, W / 7, H / 10), "MENU", Hub.StylePulsanti2, Sound.Click))
            return;
        (Hub.Scena, Hub.Menu, Hub.PaginaZaino) = (SceneState.Menu, MenuPage.None, 0);
        Hub.DisableCamera();
        Hub.CameraTarget = Hub.Collisore = null;
        Hub.EndMatch = EndCode.Running;
        Hub.World.Destroy(Hub.ModelNow);
    }
}
