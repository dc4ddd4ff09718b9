// The character's sounds, overlays and camera shake.
public partial class PlayerController
{
    partial void InitFeedback() => cameraEffectController.Init(this, movementController);
}
