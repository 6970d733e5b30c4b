using Kaldrune.Game.CharacterMenus.Wizard;

namespace Kaldrune.Game.Shell;

// The character that is being created.
public sealed partial class Sistema
{
    /// <summary>The wizard's step, a <see cref="WizardStep"/> number: 1 to 5, or 0 while it is closed.</summary>
    public int Step;

    /// <summary>The name, as typed.</summary>
    public string Nome = "";

    /// <summary>The name was refused.</summary>
    public bool NameUsed;

    /// <summary>Strength, magic, agility, speed, resistance and constitution.</summary>
    public int Forza, Magia, Agilita, Velocita, Resistenza, Costituzione;

    /// <summary>The statistic points left to spend.</summary>
    public int StatPuntiResidui;

    /// <summary>The set of the starting armour.</summary>
    public int CreationArmID;

    /// <summary>Its name.</summary>
    public string Armatura = "";

    /// <summary>The coins that a new character starts with.</summary>
    public int Monete;

    CreationWizard Wizard => field ??= new(this);

    /// <summary>Puts the wizard on its first step with a new default character, and builds its preview.</summary>
    public void OpenWizard() => Wizard.Open();

    /// <summary>Draws the creation wizard.</summary>
    public void CreationPGMenu() => Wizard.Draw();
}
