/*
 * Draws one mesh piece at a time: it packs the piece's transform and the finish of its slots into
 * one reused array, picks a shader variant and issues the draw. FillSlots goes first, since its
 * answer is the base to which Draw adds shadows and a picture.
 */
using Kaldrune.Desktop.Gpu;
using Kaldrune.Desktop.Ui;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Desktop.Rendering;

/// <summary>What a surface needs of the mesh shader. Each piece gets the cheapest variant that will do.</summary>
[Flags]
enum Shading { Matt = 0, Picture = 1, Unlit = 2, Shiny = 4, Water = 8, Shadows = 16, Soft = 32 }

sealed unsafe class MeshPainter(PictureTextures pictures)
{
    /// <summary>
    /// Values 0 to 3 hold the transform and 4 the picture's offset and two blending flags. Then
    /// come two for each slot, by its number in the mesh, not in the piece: slot 2 has 9 and 10.
    /// </summary>
    const int FirstSlotValue = 5;

    readonly ShaderVariants<Shading> shaders = new("mesh");
    readonly Vector4[] values = new Vector4[FirstSlotValue + 2 * Mesh.MaxSlots];

    public void Draw(in MeshPiece piece, View view, Shading shadows)
    {
        var material = piece.Material;
        var shading = FillSlots(piece);
        // Must come before Picture is added, or an unlit piece would no longer equal Unlit and
        // would be given shadows.
        if (shading != Shading.Unlit)
            shading |= shadows;
        if (material is { Picture: { } picture, Water: false })
        {
            if (pictures.ForSurface(picture) is not { } texture)
                return;
            texture.Bind(ShaderProgram.PictureUnit);
            shading |= Shading.Picture;
        }

        for (int row = 0; row < 4; row++)
            values[row] = piece.Transform[row];
        values[4] = new(piece.Renderer.PictureOffset, material.Blending == Blending.Additive ? 0 : 1, piece.IsOpaque ? 1 : 0);
        shaders[shading].Use(values.AsSpan(0, FirstSlotValue + 2 * (piece.LastSlot + 1)));

        // In left-handed space a triangle's front is its clockwise side, until a mirroring scale turns it over.
        Gl.FrontFace(piece.Transform.GetDeterminant() > 0 ? Gl.Clockwise : Gl.Anticlockwise);
        Gl.Switch(Gl.CullFace, !material.TwoSided);
        piece.Draw(view.Transform);
    }

    Shading FillSlots(in MeshPiece piece)
    {
        bool lit = false, shiny = false;
        for (int slot = piece.FirstSlot; slot <= piece.LastSlot; slot++)
        {
            // A run can span slots that the mesh does not use. They have no say in the variant.
            if (piece.Renderer.Slots[slot] is not { } material || !piece.Mesh.Uses(slot))
                continue;
            values[FirstSlotValue + 2 * slot] = material.Colour.Rgba();
            values[FirstSlotValue + 2 * slot + 1] = new(material.Gloss, material.Metal, material.Glow, 0);
            lit |= material.Glow < 1;
            shiny |= material.Gloss > 0 || material.Metal > 0;
        }
        return piece.Material.Water ? Shading.Water : !lit ? Shading.Unlit : shiny ? Shading.Shiny : Shading.Matt;
    }
}
