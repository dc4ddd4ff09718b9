using Platform.Scenes;
using Platform.UI;

/// <summary>A diagnostic line: the tag of the player's object ("Player", or "Invulnerable" under the shield).</summary>
#pragma warning disable IDE1006 // lower-case: the name other code and the scenes know it by
public class uiStatePlayer : Behaviour
{
    public Text text = null!;

    protected override void Update() => text.text = GameManager.GetPlayerController().gameObject.tag;
}
#pragma warning restore IDE1006
