/*
 * Builds the scene that RenderBench draws and keeps it moving while frames are timed.
 * BenchLevel.Build is run once through the engine and lays tiles end to end along +z, then adds
 * characters, a runner, a camera tracking the runner, particle bursts and overlays; the solid
 * shapes go through Part. From then on the behaviours carry the motion: Runner moves down the
 * track and takes the camera with it, Fidget sways the characters and Repeat restarts the bursts.
 * Positions come from indices and constants, so the layout is the same from run to run.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Rendering.Cameras;
using Platform.Scenes;
using R3;
using Camera = Platform.Rendering.Camera;
using Color = Platform.Rendering.Color;
using Material = Platform.Rendering.Material;

namespace Desktop.Bench;

internal sealed partial class RenderBench
{
    /// <summary>
    /// A long level's worth of things to draw: 20 static tiles of 30 primitives, 40 five-part characters
    /// moving about, bursts of particles, two overlays, a spot light, fog, and a runner the camera follows.
    /// </summary>
    private static class BenchLevel
    {
        /// <summary>
        /// With TileLength this makes 200 units of track; BuildCharacter derives its spacing from
        /// both, so the characters spread out again when either changes.
        /// </summary>
        public const int Tiles = 20;
        public const float TileLength = 10f;
        private const int Characters = 40;

        /// <summary>
        /// Parts share these 13 materials, counting the four bodies. A new instance per part would
        /// raise the number of distinct materials, and with it the draws of a baseline that makes
        /// one per material.
        /// </summary>
        private static readonly Material _slabLight = new(new Color(0.78f, 0.74f, 0.66f), "Slab light");
        private static readonly Material _slabDark = new(new Color(0.6f, 0.57f, 0.52f), "Slab dark");
        private static readonly Material _grass = new(new Color(0.36f, 0.5f, 0.3f), "Grass");
        private static readonly Material _kerb = new(new Color(0.35f, 0.38f, 0.42f), "Kerb");
        private static readonly Material _wood = new(new Color(0.45f, 0.3f, 0.18f), "Wood");
        private static readonly Material _leaves = new(new Color(0.22f, 0.42f, 0.2f), "Leaves");
        private static readonly Material _rock = new(new Color(0.5f, 0.5f, 0.52f), "Rock");
        private static readonly Material _crate = new(new Color(0.55f, 0.36f, 0.2f), "Crate");
        private static readonly Material _metal = new(new Color(0.75f, 0.77f, 0.8f), "Metal");
        private static readonly Material[] _bodies =
        [
            new(new Color(0.85f, 0.35f, 0.2f), "Body red"),
            new(new Color(0.3f, 0.45f, 0.75f), "Body blue"),
            new(new Color(0.55f, 0.6f, 0.3f), "Body olive"),
            new(new Color(0.5f, 0.3f, 0.55f), "Body violet"),
        ];

        public static void Build()
        {
            SetTheScene();
            for (int i = 0; i < Tiles; i++)
                BuildTile(i);
            for (int i = 0; i < Characters; i++)
                BuildCharacter(i);
            var runner = BuildRunner();
            BuildCamera(runner.transform);
            // Bursts alternate sides at z = 8, 15, 22 and 29, inside the stretch the runner covers
            // during the bench.
            for (int i = 0; i < 4; i++)
                BuildBursts(new Vector3(i % 2 == 0 ? -1.5f : 1.5f, 1f, 8f + i * 7f));
            AddOverlay(OverlayStyle.SpeedLines, Color.white, 0.5f);
            AddOverlay(OverlayStyle.BloodVignette, new Color(0.55f, 0f, 0f), 0.35f);
        }

        private static void SetTheScene()
        {
            RenderSettings.fog = true;
            RenderSettings.fogMode = FogMode.Linear;
            RenderSettings.fogColor = new Color(0.62f, 0.72f, 0.82f);
            // Linear fog starts here, reaches half strength at 37.5 units and hides everything
            // from 60 on.
            RenderSettings.fogStartDistance = 15f;
            RenderSettings.fogEndDistance = 60f;
            RenderSettings.ambientLight = new Color(0.42f, 0.45f, 0.5f);
            RenderSettings.sunSize = 4f;
            var sun = new GameObject("Sun");
            sun.transform.eulerAngles = new Vector3(40f, -30f, 0f);
            sun.AddComponent<DirectionalLight>().intensity = 0.9f;
        }

        // 30 primitives: slab, ground, kerbs, two trees and a pillar a side, fence posts, rocks, crates.
        private static void BuildTile(int index)
        {
            var tile = new GameObject($"Tile {index}");
            tile.transform.position = new Vector3(0f, 0f, index * TileLength);
            float mid = TileLength * 0.5f;
            // Half a unit high and centred at y = -0.25, the slab has its top at y = 0, where the
            // characters' roots stand. The grass below tops out at -0.3, so the two surfaces do
            // not coincide and flicker.
            Part(tile, PrimitiveShape.Box, new Vector3(0f, -0.25f, mid), new Vector3(6f, 0.5f, TileLength), index % 2 == 0 ? _slabLight : _slabDark);
            Part(tile, PrimitiveShape.Box, new Vector3(0f, -0.4f, mid), new Vector3(40f, 0.2f, TileLength), _grass);
            // The step of 2 gives just -1 and 1, mirroring the parts across x = 0. A side adds 14:
            // one kerb, four tree parts, two for the pillar, four posts, two rocks and a crate.
            // Twice 14 plus slab and grass makes the 30; keep that total when changing a tile, or
            // the figures stop being comparable.
            for (int side = -1; side <= 1; side += 2)
            {
                Part(tile, PrimitiveShape.Box, new Vector3(side * 3.25f, 0.1f, mid), new Vector3(0.5f, 0.7f, TileLength), _kerb);
                for (int tree = 0; tree < 2; tree++)
                {
                    var foot = new Vector3(side * (7f + tree * 4f), 0f, 2.5f + tree * 5f);
                    Part(tile, PrimitiveShape.Cylinder, foot + new Vector3(0f, 1.2f, 0f), new Vector3(0.4f, 2.4f, 0.4f), _wood);
                    Part(tile, PrimitiveShape.Sphere, foot + new Vector3(0f, 3f, 0f), new Vector3(2.2f, 2f, 2.2f), _leaves);
                }
                Part(tile, PrimitiveShape.Cylinder, new Vector3(side * 4.5f, 1.2f, 8f), new Vector3(0.8f, 2.4f, 0.8f), _rock);
                Part(tile, PrimitiveShape.Box, new Vector3(side * 4.5f, 2.55f, 8f), new Vector3(1.1f, 0.3f, 1.1f), _rock);
                // Posts stand at z = 1.25, 3.75, 6.25 and 8.75; the next tile's first is at 11.25,
                // so the 2.5 spacing runs on across the joint.
                for (int post = 0; post < 4; post++)
                    Part(tile, PrimitiveShape.Box, new Vector3(side * 3.9f, 0.5f, 1.25f + post * 2.5f), new Vector3(0.2f, 1f, 0.2f), _wood);
                Part(tile, PrimitiveShape.Sphere, new Vector3(side * 5.5f, 0.2f, 1f + index % 3), new Vector3(1.2f, 0.7f, 1f), _rock);
                Part(tile, PrimitiveShape.Sphere, new Vector3(side * 9.5f, 0.2f, 6f), new Vector3(0.9f, 0.5f, 0.8f), _rock);
                Part(tile, PrimitiveShape.Box, new Vector3(side * 5.2f, 0.4f, 4.5f), new Vector3(0.8f, 0.8f, 0.8f), _crate);
            }
            // No behaviour here moves a tile or its parts after this point; one that did would
            // contradict the static mark.
            tile.AddComponent<StaticGeometry>();
        }

        private static void BuildCharacter(int index)
        {
            var root = new GameObject($"Character {index}");
            // Five lanes from x = -2.2 to 2.2, which with Fidget's sway of 0.8 keeps the root
            // within the slab's half-width of 3. Along the track the step is (200 - 16) / 40 =
            // 4.6, so index 0 stands at z = 8 and index 39 at 187.4.
            root.transform.position = new Vector3((index % 5 - 2) * 1.1f, 0f, 8f + index * (Tiles * TileLength - 16f) / Characters);
            var body = _bodies[index % _bodies.Length];
            Part(root, PrimitiveShape.Capsule, new Vector3(0f, 0.8f, 0f), new Vector3(0.55f, 1.3f, 0.55f), body);
            Part(root, PrimitiveShape.Sphere, new Vector3(0f, 1.7f, 0f), new Vector3(0.42f, 0.42f, 0.42f), body);
            // Only this arm is kept, because Fidget swings it; the other stays still relative to
            // the body.
            var arm = Part(root, PrimitiveShape.Capsule, new Vector3(-0.4f, 1.0f, 0f), new Vector3(0.18f, 0.7f, 0.18f), body);
            Part(root, PrimitiveShape.Capsule, new Vector3(0.4f, 1.0f, 0f), new Vector3(0.18f, 0.7f, 0.18f), body);
            Part(root, PrimitiveShape.Box, new Vector3(0.45f, 1.1f, 0.45f), new Vector3(0.08f, 0.08f, 0.9f), _metal);
            // Init reads the root's position as the home to sway around, so it has to come after
            // the position is set.
            root.AddComponent<Fidget>().Init(index, arm.transform);
        }

        private static GameObject BuildRunner()
        {
            var runner = new GameObject("Runner");
            Part(runner, PrimitiveShape.Capsule, new Vector3(0f, 0.8f, 0f), new Vector3(0.6f, 1.5f, 0.6f), _bodies[0]);
            runner.AddComponent<Runner>();
            var torch = new GameObject("Torch");
            // As a child of the runner the torch travels with it and needs no behaviour of its
            // own.
            torch.transform.SetParent(runner.transform, worldPositionStays: false);
            torch.transform.localPosition = new Vector3(0f, 4f, -1f);
            torch.transform.localEulerAngles = new Vector3(60f, 0f, 0f);
            var spot = torch.AddComponent<SpotLight>();
            spot.color = new Color(1f, 0.9f, 0.7f);
            spot.range = 14f;
            spot.spotAngle = 50f;
            return runner;
        }

        private static void BuildCamera(Transform runner)
        {
            // RenderBench reads Camera.main without a null check when it records and replays the
            // path, so the scene must have a camera with this tag.
            var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
            go.AddComponent<Camera>();
            go.AddComponent<CameraBrain>();
            var play = new GameObject("Play camera").AddComponent<VirtualCamera>();
            play.follow = runner;
            play.followOffset = new Vector3(0f, 3f, -6f);
            // The offset stays 3 up and 6 back along the world axes, whatever way the runner is
            // turned.
            play.offsetInWorldSpace = true;
            play.lookAt = runner;
            play.lookAtOffset = new Vector3(0f, 0.5f, 6f);
            play.dutch = -3f;
            play.noiseAmplitude = 0.4f;
        }

        private static void BuildBursts(Vector3 position)
        {
            var go = new GameObject("Blood");
            go.transform.position = position;
            go.transform.eulerAngles = new Vector3(-70f, 0f, 0f);
            var burst = go.AddComponent<ParticleSystem>();
            // Room for two full bursts of 25 with 10 to spare, which bounds the particle load when
            // bursts overlap.
            burst.maxParticles = 60;
            burst.burstCount = 25;
            burst.spreadAngle = 45f;
            burst.startSpeed = 5f;
            burst.startColor = new Color(0.7f, 0.05f, 0.05f);
            burst.endColor = new Color(0.35f, 0.02f, 0.02f);
            go.AddComponent<Repeat>();
        }

        private static void AddOverlay(OverlayStyle style, Color color, float alpha)
        {
            var overlay = new GameObject(style.ToString()).AddComponent<ScreenOverlay>();
            overlay.style = style;
            // Each overlay gets its own material because the enabled flag and alpha are stored on
            // it; sharing one would make the second call overwrite the first's alpha.
            overlay.material = new Material(color, style.ToString());
            overlay.material.SetFloat(OverlayPass.EnabledProperty, 1f);
            overlay.material.SetFloat(OverlayPass.AlphaProperty, alpha);
        }

        private static GameObject Part(GameObject parent, PrimitiveShape shape, Vector3 localPosition, Vector3 size, Material material)
        {
            var part = new GameObject(material.name);
            // Parenting without keeping the world position makes the coordinates below count from
            // the parent: local z = 5 in tile 3 lands at world z = 35.
            part.transform.SetParent(parent.transform, worldPositionStays: false);
            part.transform.localPosition = localPosition;
            var renderer = part.AddComponent<MeshRenderer>();
            renderer.shape = shape;
            // The size goes to the renderer and the transform's scale is left alone, so turning a
            // part, as Fidget does with an arm, involves no scaling.
            renderer.size = size;
            renderer.material = material;
            return part;
        }
    }

    /// <summary>Sways and turns in place and swings an arm, as an enemy waiting its turn.</summary>
    private sealed class Fidget : Behaviour
    {
        private Vector3 _home;
        private float _phase;
        private Transform? _arm;

        public void Init(int index, Transform arm)
        {
            _home = transform.position;
            // Shifts each character 0.7 s from its neighbour, so they do not move in unison.
            _phase = index * 0.7f;
            _arm = arm;
        }

        /// <summary>
        /// Needs Init to have run, since _arm is null until then. The pose is computed afresh from
        /// _home and the time, not added to the last one, so it cannot drift: at most 0.8 sideways
        /// and 0.5 along the track.
        /// </summary>
        protected override void Update()
        {
            float t = Platform.Time.Time.time + _phase;
            transform.position = _home + new Vector3(MathF.Sin(t * 1.3f) * 0.8f, 0f, MathF.Cos(t * 0.9f) * 0.5f);
            // Swings between 140 and 220 degrees, centred on facing back down the track towards
            // the oncoming runner.
            transform.eulerAngles = new Vector3(0f, 180f + MathF.Sin(t) * 40f, 0f);
            _arm!.localEulerAngles = new Vector3(MathF.Sin(t * 4f) * 50f, 0f, 0f);
        }
    }

    /// <summary>Runs down the track at a steady pace.</summary>
    private sealed class Runner : Behaviour
    {
        /// <summary>
        /// Scaled by the frame's time, so speed does not depend on frame rate. The 90 warm-up and
        /// 400 measured frames at 1/60 s cover about 57 units, well short of the track's end.
        /// </summary>
        protected override void Update() => transform.position += new Vector3(0f, 0f, 7f * Platform.Time.Time.deltaTime);
    }

    /// <summary>Bursts its particle system again every half second.</summary>
    private sealed class Repeat : Behaviour
    {
        /// <summary>
        /// DisposableBag is a mutable struct passed by ref, so this field must not be readonly or
        /// copied.
        /// </summary>
        private DisposableBag _subscriptions;

        /// <summary>
        /// The particle system must already be on the same object, as BuildBursts arranges. It is
        /// passed as state so that the static lambda captures nothing; the first tick comes after
        /// half a second, not at once.
        /// </summary>
        protected override void Start() =>
            Observable.Interval(TimeSpan.FromSeconds(0.5)).Subscribe(GetComponent<ParticleSystem>()!, static (_, burst) => burst.Play()).AddTo(ref _subscriptions);

        /// <summary>
        /// Ends the interval with the object; otherwise it would go on calling Play on a destroyed
        /// particle system.
        /// </summary>
        protected override void OnDestroy() => _subscriptions.Dispose();
    }
}
