/*
 * Puts one shared choice of material on the listed eyes; EnemyController.Init asks for the rage
 * one when the pattern is Aggressive.
 */
using Platform.Rendering;
using Platform.Scenes;

/// <summary>A character's eyes, which can burn with rage (aggressive enemies show it).</summary>
public class EyesController : Behaviour
{
    public GameObject[] eyesList = [];
    public Material? baseMaterial;
    public Material? rageMaterial;

    public void SetRageEyes() => SetMaterial(rageMaterial);

    public void SetDefaultEyes() => SetMaterial(baseMaterial);

    private void SetMaterial(Material? material)
    {
        foreach (var eye in eyesList)
        {
            var renderer = eye.GetComponent<MeshRenderer>();
            // An entry without a MeshRenderer is skipped, so the eyes after it still change.
            if (renderer is not null)
                renderer.material = material;
        }
    }
}
