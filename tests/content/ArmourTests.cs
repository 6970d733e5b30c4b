using System.Globalization;
using Kaldrune.Driver;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Tests.Content;

public class ArmourTests
{
    const int Slots = 3;
    const float LeastShare = 0.015f;

    // The player dyes a piece's three slots separately, so each must cover enough of it to be seen, and no piece may
    // have a fourth, which would take the third slot's colour.
    [Fact]
    public void Every_armour_piece_shows_all_three_dye_slots_and_no_more()
    {
        using var game = new GameDriver();
        game.ToSplash();
        var hub = game.Hub;
        Node[][] lists = [hub.ElmiM, hub.CorazzeM, hub.CorazzeF, hub.SpalliereM, hub.BraccialiM, hub.CintureM, hub.GambaliM, hub.Scudi];
        var faults = new List<string>();
        foreach (var (piece, set) in lists.SelectMany(list => list.Select((piece, set) => (piece, set))))
        {
            var data = piece.Child(0).Get<MeshRenderer>().Mesh.Data;
            var area = new float[Slots + 1];
            for (int i = 0; i < data.Indices.Length; i += 3)
            {
                var (a, b, c) = (data.Vertices[data.Indices[i]], data.Vertices[data.Indices[i + 1]], data.Vertices[data.Indices[i + 2]]);
                area[Math.Min(a.Slot, Slots)] += Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() / 2;
            }
            float whole = area.Sum();
            if (area[Slots] > 0 || area.Take(Slots).Any(part => part < LeastShare * whole))
                faults.Add($"{piece.Name} of set {set}: {string.Join(", ", area.Select(part => (part / whole).ToString("P0", CultureInfo.InvariantCulture)))}");
        }
        Assert.Empty(faults);
    }
}
