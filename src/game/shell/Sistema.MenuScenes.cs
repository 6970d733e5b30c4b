using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell;

// The scenes played in the menus: a skill is embedded, a chest is opened, an armour is forged.
public sealed partial class Sistema
{
    /// <summary>How far the running scene has come.</summary>
    public int VideoStep;

    /// <summary>The seconds counted by the scenes and the camera shots.</summary>
    public float MomTimer;

    /// <summary>The chest and its key.</summary>
    public Node? ScrignoMom, ChiaveMom;

    /// <summary>The models of the four items that rise from the chest.</summary>
    public Node?[] ScrignoOggettiModello = [];

    /// <summary>The backpack slots of those items; -1 for none.</summary>
    public int[] ScrignoOggettiPos = [];

    /// <summary>The coins found in the chest.</summary>
    public int RicompensaMonete;

    /// <summary>The degrees that the key has turned, and the frames for which the items have risen.</summary>
    public int VariazioneRot, CountOgg;

    /// <summary>The skill slot that received the embedded skill; -1 for none.</summary>
    public int SuperMossaOK;

    /// <summary>The effect that the scene has made.</summary>
    public Node? Effetto;

    /// <summary>The pivot that carries the camera round the forge.</summary>
    public Node? Cameramom;
}
