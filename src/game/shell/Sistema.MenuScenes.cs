using Kaldrune.Game.Common;
using Kaldrune.Game.Shell.MenuScenes;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell;

// The scenes played in the menus: a skill is embedded, a chest is opened, an armour is forged.
public sealed partial class Sistema
{
    /// <summary>The models of the four items that rise from the chest.</summary>
    public Node?[] ScrignoOggettiModello = [];

    /// <summary>The backpack slots of those items; -1 for none.</summary>
    public int[] ScrignoOggettiPos = [];

    /// <summary>The coins found in the chest.</summary>
    public int RicompensaMonete;

    /// <summary>The skill slot that received the embedded skill; -1 for none.</summary>
    public int SuperMossaOK;

    /// <summary>From its preparation until its panel is closed.</summary>
    internal MenuScene? RunningMenuScene
    {
        get => Scena == SceneState.Video ? field : null;
        private set;
    }

    /// <summary>Starts the scene of a skill entering the armour of row MenuID. The caller has embedded and saved it.</summary>
    public void PrepareInsSkill() => Begin(new SkillScene(this));

    /// <summary>Starts the scene of a chest opening. The caller has drawn its contents and used the chest up.</summary>
    public void PrepareADSReward() => Begin(new ChestScene(this));

    /// <summary>Starts the scene in which row MenuID is dressed in the forged armour.</summary>
    public void PrepareNewArmorForge() => Begin(new ForgeScene(this));

    void Begin(MenuScene scene)
    {
        RunningMenuScene = scene;
        scene.Open();
    }
}
