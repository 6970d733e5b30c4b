using Kaldrune.Game.Items;
using Kaldrune.Game.Looks;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell;

// Building figures. There is one current model at a time: the next build destroys it, unless it has been handed over.
public sealed partial class Sistema
{
    BodyBuilder Body => field ??= new(this);
    Armourer Armourer => field ??= new(this);

    /// <summary>Builds the current look and armour into a model that faces -z. Call <see cref="ArmVisInv"/> next.</summary>
    public Node DressCurrentModel(Vector3 place) => Dress(place, Clothes);

    /// <summary>The same, in the looks and the armour of a roster row.</summary>
    public Node DressFromRoster(int row, Vector3 place)
    {
        CopyLookFromRoster(row);
        CopyArmorFromRoster(row);
        return DressCurrentModel(place);
    }

    /// <summary>The same, but the row's clothes are only put on the model: the current ones stay as they were.</summary>
    public Node DressInRowClothes(int row, Vector3 place)
    {
        CopyFeaturesFromRoster(row);
        CopyArmorFromRoster(row);
        return Dress(place, ClothesOf(row));
    }

    /// <summary>Gives the current model and its parts to a roster row, and lets go of them.</summary>
    public void HandOverModel(int row)
    {
        (Roster.ObjCorpo[row], Roster.ObjTesta[row], Roster.ObjCapelli[row]) = (ModelNow, TestaNow, CapelliNow);
        ModelNow = TestaNow = CapelliNow = null;
        foreach (var piece in WornPiece.All)
            (piece.RosterTable(Roster)[row], piece.Field(this)) = (piece.Field(this), null);
    }

    public void CopyLookFromRoster(int row)
    {
        CopyFeaturesFromRoster(row);
        (MagliaAct, PantAct, CalziniAct, ScarpeAct) = ClothesOf(row);
    }

    /// <summary>Copies the pieces and their colours: not the armour's name, bonuses or skills.</summary>
    public void CopyArmorFromRoster(int row)
    {
        Pieces = [.. Roster.Pieces.Select(sets => sets[row])];
        HalfShoulders = Roster.HalfShoulders[row];
        foreach (var (current, worn) in PieceColours.Zip(Roster.PieceColours))
            for (int slot = 0; slot < ColourKind.Slots; slot++)
                (current.Kinds[slot], current.Numbers[slot]) = (worn.Kinds[row, slot], worn.Numbers[row, slot]);
    }

    /// <summary>Copies all of the look but the clothes.</summary>
    void CopyFeaturesFromRoster(int row)
    {
        (GenderAct, SkinAct, TestaAct) = (Roster.Gender[row], Roster.Skin[row], Roster.Testa[row]);
        (CapelliAct, CapelliColAct) = (Roster.Capelli[row], Roster.CapelliCol[row]);
        (OcchiAct, RossettoAct) = (Roster.Occhi[row], Roster.Rossetto[row]);
    }

    Clothes ClothesOf(int row) => new(Roster.Maglia[row], Roster.Pant[row], Roster.Calzini[row], Roster.Scarpe[row]);

    Node Dress(Vector3 place, Clothes clothes)
    {
        var model = Body.Build(place, clothes);
        Armourer.PutOn();
        Armourer.Paint();
        return model;
    }

    /// <summary>Makes the starting set <see cref="CreationArmID"/> the current armour.</summary>
    public void GenerateDefArmor() => StartingArmour.Choose(this, CreationArmID);

    /// <summary>Gives the current model the head of the current look.</summary>
    public void NewTesta()
    {
        Body.PutHeadOn();
        Body.PaintHead();
    }

    /// <summary>Repaints the current model's skin, clothes and face from the current look.</summary>
    public void UpdateLook()
    {
        Body.PaintBody(Clothes);
        Body.PaintHead();
    }

    /// <summary>Repaints the current model's armour, hidden pieces included.</summary>
    public void PaintArm() => Armourer.Paint();

    /// <summary>Shows or hides the current model's armour. A shoulder piece that the chest covers stays hidden.</summary>
    public void ArmVisInv(bool shown) => Armourer.Show(shown);

    /// <summary>Paints a whole character in one material, covers each segment with a copy of an effect, or both.</summary>
    public void DipingiPG(Node model, Material? paint, Node? effect)
    {
        if (paint != null)
            ClonePainter.Paint(model, paint);
        if (effect != null)
            ClonePainter.Cover(World, model, effect);
    }
}
