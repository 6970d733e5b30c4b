using Kaldrune.Game.Common;
using Kaldrune.Game.Screens.Widgets;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Screens;

/// <summary>The panels that explain the match screen during the training.</summary>
sealed class MatchTutorial(Sistema hub) : Widget(hub)
{
    const float BobStep = 0.1f, BobDepth = 4;
    const int BobbingFrom = 4;

    /// <summary>An arrow, placed at the screen's width and height divided by these.</summary>
    sealed record Arrow(float WidthDivisor, float HeightDivisor, bool PointsUp = false);

    static readonly Dictionary<int, Arrow> PointingArrows = new()
    {
        // The six resources, from left to right.
        [4] = new(1.46f, 1.8f),
        [5] = new(1.375f, 1.8f),
        [6] = new(1.3f, 1.8f),
        [7] = new(1.23f, 1.8f),
        [8] = new(1.17f, 1.8f),
        [TutorialStep.LifePoints] = new(1.114f, 1.8f),
        [TutorialStep.FighterPanel] = new(9, 1.8f),
        [TutorialStep.Cameras] = new(20, 8, PointsUp: true),
        [TutorialStep.Queue] = new(2.2f, 8, PointsUp: true),
        [TutorialStep.QuestBox] = new(1.35f, 8, PointsUp: true),
        [TutorialStep.ActionPanel] = new(2.2f, 1.8f),
        [TutorialStep.EndTurn] = new(2.2f, 2.2f),
    };

    // A press moves on at once: the next panel already shows in the same pass.
    public void Draw()
    {
        for (int step = Hub.Tutorial; MatchTutorialTexts.ByStep.TryGetValue(step, out var text); step = Hub.Tutorial)
        {
            DrawPanel(step, text);
            if (Hub.Tutorial == step)
                return;
        }
    }

    void DrawPanel(int step, Bilingual text)
    {
        var (x, y) = PanelShift(step);
        float textX = W / 3.3f + x, textWidth = W / 2.53f;
        Gui.Picture(new(W / 4f + x, H / 4f + y, W / 2, H / 2), Hub.HudTutorialPanel);
        Gui.Label(new(textX, H / 2.8f + y, textWidth, H / 3.2f), Hub.Say(text), Hub.StyleScritteNere2);
        if (Gui.Button(new(textX + textWidth / 2 - W / 10f, H / 1.48f + y, W / 5f, W / 22f), "OK", Hub.StylePulsanti3))
            Advance(step);
        if (PointingArrows.TryGetValue(step, out var arrow))
            DrawArrow(arrow);
        // The arrow bobs from the first resource on, also under the last panels, which have none.
        if (step >= BobbingFrom)
            Bob();
    }

    // Each panel keeps clear of what it talks about.
    (float X, float Y) PanelShift(int step) => step switch
    {
        TutorialStep.Welcome or TutorialStep.Cameras or TutorialStep.Queue or TutorialStep.QuestBox => (0, 0),
        TutorialStep.Grid => (-W / 3.5f, -(H / 10)),
        <= TutorialStep.LifePoints => (W / 3.5f, -H / 3.9f),
        TutorialStep.EndTurn => (0, -H / 3.1f),
        _ => (0, -H / 3.9f),
    };

    void DrawArrow(Arrow arrow)
    {
        Gui.Picture(new(W / arrow.WidthDivisor, H / arrow.HeightDivisor + Hub.TutShiftY, W / 12, H / 8),
            arrow.PointsUp ? Hub.HudTutFrecciaSu : Hub.HudTutFrecciaGiu);
    }

    void Bob()
    {
        Hub.TutShiftY += BobStep;
        if (Hub.TutShiftY > BobDepth)
            Hub.TutShiftY = 0;
    }

    // The portraits come on together with their frames.
    void Advance(int step)
    {
        if (step == TutorialStep.Cameras)
            Hub.SwitchCamera(true);
        Hub.Tutorial = step == TutorialStep.Grid ? TutorialStep.Resources : step + 1;
        if (Hub.Tutorial == TutorialStep.FighterPanel)
            (Hub.CameraViewPG.Active, Hub.CameraPG.Active) = (false, true);
    }
}
