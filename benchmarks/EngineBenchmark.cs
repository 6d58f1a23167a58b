/*
 * Times whole host steps and prints them as figures. Run first steps the cube scene in a
 * HeadlessHost, which gives the update cost without drawing, and stops there if no window can be
 * opened. With a display, MeasureCubes builds the cubes again in a window and pairs engine frames
 * with bare Raylib frames, then MeasureField times the sample field in a window of its own.
 * Measure warms up before it samples, so the figures leave out the first steps.
 */
using Engine.Desktop;
using Engine.Desktop.Gpu;
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Raylib = Raylib_cs.Raylib;

namespace Benchmarks;

/// <summary>The engine's own cost: 5,000 cubes of which 500 move, and a shadowed field with 100 tanks.</summary>
sealed class EngineBenchmark : Benchmark
{
    const int Objects = 5000,
        Moving = 500,
        Columns = 100,
        Frames = 100;
    const float FieldOfView = 60;

    static readonly Vector3 Eye = new(0, 130, -60);

    public override string Name => "engine";

    public override void Run()
    {
        // The block disposes of this host and its cubes before MeasureCubes opens a window and
        // builds its own.
        using (var headless = new HeadlessHost())
        {
            BuildCubes();
            var update = Measure(() => headless.Step(), 1000);
            Report("update_ms", update.Milliseconds);
            if (!DesktopHost.HasDisplay)
            {
                // Reported here only without a display, because MeasureCubes prints the same name
                // for drawn frames.
                Report("bytes_per_frame", update.Bytes);
                Console.Error.WriteLine("There is no display, so drawing is not measured; xvfb-run gives one.");
                return;
            }
        }
        MeasureCubes();
        MeasureField();
    }

    /// <summary>
    /// Integer division makes rows of 100, two units apart and roughly centred: cube 0 lies at
    /// (-100, 0, -50) and cube 4999 at (98, 0, 48).
    /// </summary>
    static Vector3 PlaceOf(int i) => new Vector3(i % Columns - Columns / 2, 0, i / Columns - Objects / Columns / 2) * 2;

    static void BuildCubes()
    {
        var (cube, material) = (Shapes.Cube(), new Material(Shader.Lit));
        for (int i = 0; i < Objects; i++)
        {
            var thing = new SceneObject("Cube") { Position = PlaceOf(i) };
            thing.AddMesh(cube, material);
            // 5000 / 500 = 10, so cubes 0, 10, 20 and so on move.
            if (i % (Objects / Moving) == 0)
                thing.AddComponent<Bobbing>();
        }
        var eye = new SceneObject("Camera") { Position = Eye };
        eye.LookAt(Vector3.Zero);
        eye.AddComponent<Camera>().FieldOfView = FieldOfView;
    }

    static void MeasureCubes()
    {
        using var host = new DesktopHost(new WindowOptions());
        BuildCubes();
        var ours = Measure(() => host.Step(), Frames);
        Report("bytes_per_frame", ours.Bytes);
        Report("draw_calls", Graphics.DrawCalls);
        Report("frame_ms", ours.Milliseconds);

        // Turn about, so that whatever else the machine is doing slows both alike.
        var bareFrame = BareFrame();
        // ToList runs the rounds once; left lazy, each Median below would time new frames.
        var rounds = Enumerable
            .Range(0, Frames)
            .Select(_ => (Ours: Time(() => host.Step()), Bare: Time(bareFrame)))
            .ToList();

        Report("bare_ms", Median(rounds.Select(round => round.Bare)));
        // The ratio is taken within each round, so a slow spell that covers both frames largely
        // cancels out.
        Report("frame_vs_bare", Median(rounds.Select(round => round.Ours / round.Bare)));
    }

    /// <summary>The same cubes, one call each, in the same window.</summary>
    static Action BareFrame()
    {
        var (cube, material) = (Raylib.GenMeshCube(1, 1, 1), Raylib.LoadMaterialDefault());
        var camera = new Raylib_cs.Camera3D(
            Eye,
            Vector3.Zero,
            Vector3.UnitY,
            FieldOfView,
            Raylib_cs.CameraProjection.Perspective
        );
        return () =>
        {
            GpuDevice.RestoreDefaults();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
            Raylib.BeginMode3D(camera);
            // Matrix4x4 keeps a translation in its last row and Raylib expects it in the last
            // column, hence the transpose.
            for (int i = 0; i < Objects; i++)
                Raylib.DrawMesh(cube, material, Matrix4x4.Transpose(Matrix4x4.CreateTranslation(PlaceOf(i))));
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        };
    }

    static void MeasureField()
    {
        using var host = new DesktopHost(new WindowOptions());
        SampleField.Build();
        Report("field_frame_ms", Measure(() => host.Step(), Frames).Milliseconds);
        var list = Graphics.Collect(Camera.Main);
        Report("field_triangles", Enumerable.Range(0, list.Count).Sum(i => list[i].IndexCount / 3));
    }

    sealed class Bobbing : SceneComponent
    {
        /// <summary>
        /// The moving cubes read one clock, so they rise and fall together between -1 and 1.
        /// </summary>
        protected override void OnUpdate() => SceneObject.Position = SceneObject.Position.WithY(MathF.Sin(Clock.Time));
    }
}
