/*
 * Draws a frame in passes: shadow map, solid meshes, water, slime, then everything see-through,
 * and at high detail a last pass that smooths the picture onto the screen. Draw first stores the
 * air, eye and matrices in fields, because Use copies them into whichever program it binds.
 * DrawList decides what each pass contains. Programs and render targets are made when first needed
 * and kept until Dispose.
 */
using Raylib_cs;

namespace Quorvane.Vellomar.Desktop.Rendering;

/// <summary>Draws the current application's world from its main camera, and leaves the library ready for 2D.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private static readonly Atmosphere DefaultAtmosphere = new();

    private readonly Dictionary<(string File, string Variant, bool Shadows), GpuProgram> _programs = [];
    private readonly DrawList _list = new();
    private RenderTarget? _shadowMap;
    private RenderTarget? _picture;
    private Atmosphere _air = DefaultAtmosphere;
    /// <summary>
    /// The matrix of the current pass: the sun's during the shadow map, the camera's afterwards.
    /// </summary>
    private Matrix4x4 _viewProjection;
    private Matrix4x4 _sunMatrix;
    private Vector3 _eye;
    private bool _shadows;

    public void Draw()
    {
        _air = FindAtmosphere();
        var background = _air.background.ToSkia();
        Rlgl.ClearColor(background.Red, background.Green, background.Blue, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
        // Without a camera the frame is just the cleared background.
        if (SceneCamera.Main is not { } camera)
        {
            return;
        }

        var settings = GraphicsSettings.Current;
        _shadows = settings.Shadows == ShadowMode.Map;
        _sunMatrix = SunView.Fit(camera, _air.sunDirection);
        _eye = camera.Transform.Position;
        // A null sun view tells the list to gather no casters and to use the stronger blob
        // shadows.
        _list.Collect(camera, _shadows ? new Frustum(_sunMatrix) : null);

        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        if (_shadows)
        {
            DrawShadowMap();
        }

        var smoothed = settings.Level == DetailLevel.High;
        BeginPicture(smoothed);
        // Set only now, because the shadow pass puts the sun's matrix in this field.
        _viewProjection = camera.ViewProjection;
        var lighting = settings.PixelLights > 0 ? "" : "VERTEX_LIT";
        DrawOpaque(lighting);
        DrawBlended(lighting);
        // DrawBlended turned depth writing off. Left off, it would also keep the next clear from
        // resetting the depth buffer.
        Rlgl.EnableDepthMask();
        if (smoothed)
        {
            SmoothOntoScreen(_picture!);
        }

        Rlgl.DisableDepthTest();
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        _list.Dispose();
        _shadowMap?.Dispose();
        _picture?.Dispose();
        foreach (var program in _programs.Values)
        {
            program.Dispose();
        }
    }

    /// <summary>
    /// The first active atmosphere wins; the default stands in when there is none.
    /// </summary>
    private static Atmosphere FindAtmosphere()
    {
        foreach (var visual in Visual.Active)
        {
            if (visual is Atmosphere atmosphere)
            {
                return atmosphere;
            }
        }

        return DefaultAtmosphere;
    }

    private void DrawShadowMap()
    {
        _shadowMap ??= new RenderTarget(SunView.MapSize, SunView.MapSize, depthOnly: true);
        _shadowMap.Begin();
        Rlgl.ClearScreenBuffers();
        _viewProjection = _sunMatrix;
        // Bound without shadows, so the pass does not sample the map that it is writing.
        Use("mesh", "DEPTH_ONLY");
        foreach (var batch in _list.Batches.InUse)
        {
            batch.Draw(batch.Casters);
        }
    }

    private void BeginPicture(bool offScreen)
    {
        if (!offScreen)
        {
            RenderTarget.BeginScreen();
            return;
        }

        // At least one pixel each way, so a window without area still gives a valid target.
        var (width, height) = (Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
        // A missing picture has a null width, which differs from any number, so this covers the
        // first use as well as a resize.
        if (_picture?.Width != width || _picture.Height != height)
        {
            _picture?.Dispose();
            _picture = new RenderTarget(width, height, depthOnly: false);
        }

        _picture.Begin();
        Rlgl.ClearScreenBuffers();
    }

    private void DrawOpaque(string lighting)
    {
        Use("mesh", lighting, _shadows);
        foreach (var batch in _list.Batches.InUse)
        {
            batch.Draw(batch.Solid);
        }

        Use("mesh", "WATER", _shadows);
        foreach (var batch in _list.Batches.InUse)
        {
            batch.Draw(batch.Water);
        }

        _list.Slime.Draw(Use("slime", "", _shadows));
    }

    private void DrawBlended(string lighting)
    {
        Rlgl.EnableColorBlend();
        // See-through things are still hidden by solid ones, but write no depth, so they do not
        // cut holes in each other. That makes the order matter: marks, meshes from far to near,
        // then sprites.
        Rlgl.DisableDepthMask();
        DrawCards(_list.Marks);
        // Starts as null so that the first mesh always binds its program, replacing the card
        // program that DrawCards left bound. After that the program changes only when the surface
        // does.
        Surface? current = null;
        foreach (var (batch, instance, surface, _) in _list.Blended)
        {
            if (surface != current)
            {
                current = surface;
                Use("mesh", surface == Surface.Overlay ? "UNLIT" : lighting);
            }

            batch.Draw(instance);
        }

        DrawCards(_list.Sprites);
    }

    /// <summary>Also sets the culled side back to the usual one, which 2D drawing relies on.</summary>
    private void DrawCards(List<Instance> cards)
    {
        // Changing the blend mode unbinds the shader, so it comes first.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        // Cards can be seen from either side, as their vectors may turn the square away from the
        // camera.
        Rlgl.DisableBackfaceCulling();
        Use("card", "");
        _list.Batches.For(Cards.Square).Draw(cards);
        Rlgl.SetCullFace(MeshBatch.CullBack);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void SmoothOntoScreen(RenderTarget picture)
    {
        RenderTarget.BeginScreen();
        Rlgl.DisableColorBlend();
        var program = Use("smooth", "");
        program.SetTexture("picture", 0, picture.Colors);
        program.SetTexture("depths", 1, picture.Depths);
        // The square is drawn once; the instance itself carries only zeros.
        _list.Batches.For(Cards.Square).Draw(default(Instance));
        Rlgl.EnableColorBlend();
    }

    /// <summary>
    /// Binds a program, building it on first use, and sets the frame's values on it each time. The
    /// fields must therefore be up to date before the call. With shadows, "VERTEX_LIT" is built as
    /// "VERTEX_LIT SHADOW_MAP".
    /// </summary>
    private GpuProgram Use(string file, string variant, bool shadows = false)
    {
        if (!_programs.TryGetValue((file, variant, shadows), out var program))
        {
            program = new GpuProgram(file, shadows ? $"{variant} SHADOW_MAP" : variant);
            _programs[(file, variant, shadows)] = program;
        }

        program.Use();
        program.Set("viewProjection", _viewProjection);
        program.Set("shadowMatrix", _sunMatrix);
        program.Set("eye", new Vector4(_eye, Clock.Time));
        // The light's direction is negated to point from the scene to the sun.
        program.Set("toSun", new Vector4(-_air.sunDirection.Normalized(), 0f));
        program.Set("sun", _air.sun.ToVector());
        program.Set("shadowTint", _air.shadowTint.ToVector());
        program.Set("skyFill", _air.skyFill.ToVector());
        program.Set("haze", _air.haze.ToVector());
        // Holds the start and the inverse length, so a distance becomes a fraction without a
        // division: with haze from 20 to 60, a distance of 40 gives 20 * 0.025 = 0.5.
        program.Set("hazeRange", new Vector4(_air.hazeStart, 1f / (_air.hazeEnd - _air.hazeStart), 0f, 0f));
        if (shadows)
        {
            // The map exists here: callers pass true only when _shadows is set, and then
            // DrawShadowMap has already run.
            program.SetTexture("shadowMap", 0, _shadowMap!.Depths);
        }

        return program;
    }
}
