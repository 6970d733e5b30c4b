using Kaldrune.Content.Shapes;

namespace Kaldrune.Content.Armour;

/// <summary>
/// The design of one armour set. Each piece is modelled as it is worn, facing +z, on its mould in <see cref="Moulds"/>.
/// The pieces for the arms have +x outwards and are alike front and back; the legging is alike left and right.
/// </summary>
abstract class Suit
{
    public abstract Shape Helmet();

    public abstract Shape Chest(Mould torso);

    public abstract Shape Shoulder();

    public abstract Shape Bracelet();

    public abstract Shape Belt();

    public abstract Shape Legging();
}
