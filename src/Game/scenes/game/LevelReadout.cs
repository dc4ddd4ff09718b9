/*
 * Prints the player's health, stamina and the game state on one line of text. Start builds the
 * text and hooks up three sources of change; each of them leads to Show, which rebuilds the whole
 * line from current values. OnDestroy unhooks them.
 */
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;
using R3;

/// <summary>A corner line of health, stamina and state, standing in until the in-game display arrives.</summary>
public class LevelReadout : Behaviour
{
    /// <summary>
    /// Must be set before Start runs, which subscribes to its health and stamina.
    /// </summary>
    public PlayerController player = null!;

    private Text _text = null!;
    private DisposableBag _subscriptions;

    protected override void Start()
    {
        // Built before subscribing, because Show writes to it and a subscription may deliver the
        // current value at once.
        _text = BuildText();
        player.health.Subscribe(this, static (_, readout) => readout.Show()).AddTo(ref _subscriptions);
        player.staminaController.currentStamina.Subscribe(this, static (_, readout) => readout.Show()).AddTo(ref _subscriptions);
        GameManager.OnGameStateChange += OnGameStateChange;
    }

    protected override void OnDestroy()
    {
        _subscriptions.Dispose();
        // The event is static and outlives this object; left attached, it would keep calling a
        // destroyed readout.
        GameManager.OnGameStateChange -= OnGameStateChange;
    }

    /// <summary>
    /// The argument is not needed: Show reads the state from the manager, and leaves that part
    /// blank while there is none.
    /// </summary>
    private void OnGameStateChange(GameState state) => Show();

    // Rewritten only when a shown value changes, never per frame.
    private void Show() =>
        _text.text = $"Health {player.health.Value}   Stamina {player.staminaController.currentStamina.Value:0}   {GameManager.Instance?.state}";

    private Text BuildText()
    {
        gameObject.AddComponent<Canvas>();
        gameObject.AddComponent<RectTransform>();
        var line = new GameObject("Readout line");
        line.transform.SetParent(transform);
        var rect = line.AddComponent<RectTransform>();
        // Anchors and pivot all sit at the top left corner, so the position below means 16 right
        // and 12 down from it.
        rect.anchorMin = rect.anchorMax = rect.pivot = new System.Numerics.Vector2(0f, 1f);
        rect.sizeDelta = new System.Numerics.Vector2(700f, 40f);
        rect.anchoredPosition = new System.Numerics.Vector2(16f, -12f);
        var text = line.AddComponent<Text>();
        text.fontSize = 26f;
        text.color = Color.white;
        text.raycastTarget = false;
        return text;
    }
}
