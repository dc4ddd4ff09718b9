using GameTests.progress;
using Platform.Animation;
using Platform.Audio;
using Platform.Content;
using Platform.Physics;
using Platform.Scenes;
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
        player = new GameObject("Player") { tag = "Player" };
        player.AddComponent<Rigidbody>();
        player.AddComponent<CapsuleCollider>();
        var animator = player.AddComponent<Animator>();
        animator.controller = Resources.Load<AnimatorController>("animators/player");
        controller = player.AddComponent<PlayerController>();
        controller.animator = animator;
        controller.headBone = new GameObject("Head").transform;
        controller.headBone.SetParent(player.transform);
    }

    public TestWorld world => _progress.world;

    public GameObject player { get; }

    public PlayerController controller { get; }

    public GameManager manager { get; private set; } = null!;

    public PlayerAttributes attributes => controller.playerAttributes;

    public CharacterSO character { get; } = new() { health = 5 };

    /// <summary>Creates the game manager, which starts the level, then runs the first frame.</summary>
    public LevelRig Start()
    {
        var managerObject = new GameObject("GameManager");
        managerObject.SetActive(false);
        manager = managerObject.AddComponent<GameManager>();
        manager.backgroundAudio = managerObject.AddComponent<AudioSource>();
        manager.playerController = controller;
        manager.characterSO = character;
        managerObject.SetActive(true);
        world.Step();
        return this;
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
