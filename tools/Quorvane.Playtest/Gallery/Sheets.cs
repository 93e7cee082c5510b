/*
 * Arranges models, animation clips or particle effects in a grid under a tilted orthographic
 * camera. Each kind of sheet works out a cell size and asks Grid for the places; Grid also sets up
 * the camera, floor, light and captions, so a sheet calls it once. The models are built before the
 * grid, because their measured size decides the cell. Clips and effects are placed straight into
 * their cells.
 */
namespace Quorvane.Playtest;

/// <summary>Lays things out side by side on bare asphalt, with captions, and frames them.</summary>
internal static class Sheets
{
    /// <summary>
    /// Degrees that the camera looks down. Grid also spaces its rows by the sine of this angle.
    /// </summary>
    private const float Pitch = 42;

    /// <summary>Turns a model's front and its left side to the camera and the sun.</summary>
    private const float ShowingYaw = 205;

    /// <summary>
    /// Lies slightly below zero, so that it does not share a plane with the undersides of models
    /// that stand at zero.
    /// </summary>
    private static readonly Mesh Floor = new("Floor", m =>
        m.Tile(new(-200, -0.01f, -200), new(10, 10), Palette.Asphalt.Shaded(1.25f)).Repeat(41, new(10, 0, 0)).Repeat(41, new(0, 0, 10)));

    extension(Studio studio)
    {
        public void AddFloor() => studio.Place(node => node.Add(new MeshView(Floor) { Shadow = ShadowMode.None }));

        public void ModelSheet(params Mesh[] meshes) =>
            studio.ModelSheet([.. meshes.Select(mesh => (mesh.Name, (Action<Node>)(node => node.Add(new MeshView(mesh)))))]);

        /// <summary>All at one scale, each captioned with its triangle count.</summary>
        public void ModelSheet(params (string Name, Action<Node> Build)[] models)
        {
            // Built first and moved later: the measuring, and the triangle counts in the captions,
            // need the finished nodes.
            var nodes = Array.ConvertAll(models, model => studio.Place(model.Build, yaw: ShowingYaw));
            var places = studio.Grid(
                nodes.Length, ColumnsFor(nodes.Length), nodes.Max(SizeOf) * 1.3f, i => $"{models[i].Name} ({TrianglesOf(nodes[i])})");
            foreach (var (node, place) in nodes.Zip(places))
                node.Position += place;
        }

        /// <summary>A row of poses for each clip of a figure that is made of these meshes.</summary>
        public void ClipSheet(params Mesh[] meshes)
        {
            const int poses = 8;
            // The clips come from the first mesh that has a skeleton. First throws if none has
            // one.
            var clips = meshes.Select(mesh => mesh.Data.Skeleton).OfType<Skeleton>().First().Clips.ToArray();
            // The wider of the footprint's diagonal and the height above the ground, so a figure
            // fits its cell whichever way it is turned.
            var size = meshes.Max(mesh => Math.Max((mesh.Data.Max - mesh.Data.Min).XZ.Length(), mesh.Data.Max.Y));
            var places = studio.Grid(clips.Length * poses, poses, size * 1.25f, i => i % poses == 0 ? clips[i / poses].Name : "");
            foreach (var (i, place) in places.Index())
            {
                var clip = clips[i / poses];
                // Divided by one less than the number of poses, so the first column shows the
                // start of the clip and the last its very end. A clip of 1.4 s is shown at 0, 0.2,
                // 0.4 and so on up to 1.4.
                var pose = new PoseSample(clip.RowAt(clip.Seconds * (i % poses) / (poses - 1)));
                studio.Place(node => node.Add(new PosedFigure(meshes, pose)), place, ShowingYaw + 25);
            }
        }

        /// <summary>A column for each effect, which shows it at several ages, in cells of the given width.</summary>
        public void EffectSheet(float cell, params (string Name, ParticleEffect Effect, float Scale)[] effects)
        {
            float[] ages = [0.04f, 0.15f, 0.35f, 0.8f];
            var places = studio.Grid(
                effects.Length * ages.Length,
                effects.Length,
                cell,
                i => $"{effects[i % effects.Length].Name} {ages[i / effects.Length]} s");
            // The oldest row starts first and each wait is the gap to the next age: 0.45, 0.2,
            // 0.11 and 0.04 s. The row for 0.35 s thus lives through the last three, and every row
            // reaches its own age at the same moment, when the picture is due.
            for (var row = ages.Length - 1; row >= 0; row--)
            {
                foreach (var (column, (_, effect, scale)) in effects.Index())
                    studio.Place(node => node.Add(new ParticleSystem(effect)), places[row * effects.Length + column], yaw: 90)
                        .SetUniformScale(scale);
                studio.Wait(ages[row] - (row > 0 ? ages[row - 1] : 0));
            }
        }

        /// <summary>The middles of captioned cells, row by row from the far left.</summary>
        public Vector3[] Grid(int count, int columns, float cell, Func<int, string> caption)
        {
            // Rounds up, so a last row that is not full still counts: 13 cells in 5 columns make 3
            // rows.
            var rows = (count + columns - 1) / columns;
            var sine = MathF.Sin(float.DegreesToRadians(Pitch));
            var camera = studio.Look(new Vector3(0, cell * 0.2f, 0), distance: 20 + rows * cell * 2, Pitch);
            camera.Orthographic = true;
            // Columns are converted to the height they take up on a screen of this shape, and the
            // larger need wins. At 1280 by 720, 16 columns weigh as much as 9 rows.
            camera.OrthographicSize = Math.Max(rows, columns * Screen.Size.Y / Screen.Size.X) * cell * 0.53f;
            studio.AddFloor();
            studio.Place(node => node.Add(new SceneLight(Lighting.Dusk with { HazeStart = 1000, HazeEnd = 2000, Vignette = 0.2f })));

            var places = new Vector3[count];
            for (var i = 0; i < count; i++)
            {
                // Both axes are centred on zero: 4 columns lie at -1.5, -0.5, 0.5 and 1.5 cells.
                // The tilted camera shortens depth by the sine of its pitch, so dividing by it
                // makes rows appear one cell apart.
                places[i] = new Vector3(i % columns - (columns - 1) / 2f, 0, ((rows - 1) / 2f - i / columns) / sine) * cell;
                studio.Place(node => Caption(node, caption(i)), places[i] - Vector3.UnitZ * (cell * 0.3f / sine));
            }

            return places;
        }
    }

    /// <summary>
    /// Aims at a sheet in the proportions 16 to 9. For 13 models the root of 23.1 is 4.8, hence 5
    /// columns; a single model would get 2, which the minimum cuts to 1.
    /// </summary>
    private static int ColumnsFor(int count) => Math.Min(count, (int)MathF.Ceiling(MathF.Sqrt(count * 16 / 9f)));

    private static int TrianglesOf(Node node) => Shown(node).Sum(view => view.Mesh.Data.Triangles);

    /// <summary>
    /// Twice the farthest reach from the world's vertical axis, or the height if that is more. It
    /// has to be measured before the nodes move to their cells. The added 1 is a lower limit and
    /// keeps Max from failing when nothing is shown.
    /// </summary>
    private static float SizeOf(Node node) => Shown(node)
        .SelectMany(view => view.Mesh.Data.Vertices.Select(vertex => view.Node.ToWorld(vertex.Position)))
        .Select(point => Math.Max(2 * point.XZ.Length(), point.Y))
        .Append(1)
        .Max();

    private static IEnumerable<MeshView> Shown(Node node) => node.AllInChildren<MeshView>().Where(view => view.IsLive);

    private static void Caption(Node node, string text)
    {
        node.Add(new WorldCanvas()).Label(size: Theme.SmallSize).Showing(text).Aligned(new Vector2(0.5f)).Sized(400, 30);
    }

    /// <summary>
    /// Draws all the meshes in one fixed pose, so the parts of a figure stay together and nothing
    /// moves on while the sheet is set up.
    /// </summary>
    private sealed class PosedFigure(Mesh[] meshes, PoseSample pose) : Drawable
    {
        protected override void Draw(DrawList list)
        {
            foreach (var mesh in meshes)
                list.AddMesh(mesh, Material.Lit, Node.DrawMatrix, new MeshLook(Color.White, Pose: pose), ShadowMode.Cast);
        }
    }
}
