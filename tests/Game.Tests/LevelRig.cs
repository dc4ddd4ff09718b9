using System.Numerics;
using GameTests.progress;
using InputSystem;
using Platform.Audio;
using Platform.Physics;
using Platform.Rendering;
using Platform.Rendering.Cameras;
using Platform.Scenes;
using Platform.UI;
using TestKit;


namespace GameTests;

/// <summary>
/// A level without its track: the shipped content and a data holder on act 0 location 0, the player
/// character's body and root component, and a game manager that has run its start-up.
/// Add further parts to <see cref="player"/> before <see cref="Start"/>.
/// </summary>
internal sealed class LevelRig : IDisposable
{
    private readonly ProgressWorld _progress = new();

    public LevelRig()
    {
        _progress.StartHolder();
        player = Object.Instantiate(Templates.Get(PlayerTemplate.Name), Vector3.Zero, Quaternion.Identity);
        controller = player.GetComponent<PlayerController>()!;
        controller.movementController.joystick = new GameObject("Stick").AddComponent<Joystick>();
        var view = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        view.AddComponent<Camera>();
        controller.deathComponent.cameraBrain = view.AddComponent<CameraBrain>();
        var touchArea = new GameObject("Touch area");
        touchArea.AddComponent<PlayerInputController>();
        EventSystem.current.screenTarget = touchArea;
    }

    public TestWorld world => _progress.world;

    public GameObject player { get; }

    public PlayerController controller { get; }

    public GameManager manager { get; private set; } = null!;

    public PlayerAttributes attributes => controller.playerAttributes;

    public Rigidbody body => player.GetComponent<Rigidbody>()!;

    public StaminaController stamina => controller.staminaController;

    public PlayerAttackController attacks => controller.attackController;

    public MovementController movement => controller.movementController;

    public JumpComponent jump => controller.jumpComponent;

    public CharacterSO character { get; } = new() { health = 5 };

    /// <summary>Creates the game manager, which starts the level, then runs the first frame.</summary>
    public LevelRig Start()
    {
        var managerObject = new GameObject("GameManager");
        managerObject.SetActive(false);
        manager = managerObject.AddComponent<GameManager>();
        manager.backgroundAudio = managerObject.AddComponent<AudioSource>();
        manager.playerController = controller;
        manager.skybox = new GameObject("Skybox");
        manager.lightDirection = new GameObject("LightDirection");
        manager.characterSO = character;
        managerObject.SetActive(true);
        world.Step();
        return this;
    }

    /// <summary>A finger lifted in the next frame: one press.</summary>
    public void Tap(Vector2 at)
    {
        world.PointerDown(at);
        world.Step();
        world.PointerUp(at);
        world.Step();
    }

    /// <summary>The body floats still: no gravity, no drag, so only the code under test moves it.</summary>
    public void Float()
    {
        body.useGravity = false;
        body.drag = 0f;
        body.velocity = Vector3.Zero;
    }

    /// <summary>A hit as obstacles and enemies deal it.</summary>
    public static Damage Hit(int amount, Status status = Status.None, bool impulse = false) =>
        new(WeightType.None, Damage.Source.NPC, TypeDamage.Weapon, amount, impulse) { statusInfo = new StatusInfo(status, 1f) };

    public void Dispose()
    {
        GameManager.Instance = null;
        _progress.Dispose();
    }
}
