using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.CharacterMenus.Wizard;

/// <summary>The fourth step: the name. Whether it will do is for the save files to say.</summary>
sealed class NameStep(Sistema hub) : WizardStep(hub)
{
    public override void Draw()
    {
        Heading(Hub.MenuCreateStep4);
        if (NextButton())
            Hub.Saves.PGName = Hub.Nome;
        PreviousButton();
        Hub.Nome = Gui.TextField(new(W / 2 - W / 8, H / 5, W / 4, H / 10), Hub.Nome, Hub.StylePulsanti2);
        if (Hub.Lingua == Language.Italian)
            Gui.Label(new(W / 2 - W / 6, H / 11f, W / 3, H / 6), "SCRIVI IL TUO NOME", Hub.StyleScritteGrandi);
    }
}
