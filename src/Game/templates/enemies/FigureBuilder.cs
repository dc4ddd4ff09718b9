/*
 * Hangs a figure's parts under bones the caller passes in, sized from _body and _look. DressHips,
 * DressTorso, DressArm and DressHead build the body and record in joints the transforms to be
 * posed; Arm then puts gear in the hands. Part makes each renderer and lists it in _flashing, so
 * flashing and joints are complete only after these calls. For a bow, DressTorso must come before
 * Arm, because the quiver hangs from joints.spine.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>
/// Dresses an enemy's skeleton in its look: hips, legs, torso, arms, head and headgear, and the gear in
/// hand, each a shared mesh stretched to the kind's proportions and hung under the bone it moves with.
/// Heights below are of the standard two-metre figure, scaled to the kind.
/// </summary>
internal sealed class FigureBuilder
{
    private const float HipHeight = 0.88f;
    private const float WaistHeight = 1f;
    private const float ShoulderHeight = 1.56f;
    private const float NeckHeight = 1.64f;
    private const float ThighLength = 0.43f;
    private const float ShinLength = 0.46f;
    private const float UpperArmLength = 0.3f;
    private const float ForearmLength = 0.34f;

    private readonly EnemyBody _body;
    private readonly EnemyKindLook _look;
    private readonly FigureMaterials _materials;
    private readonly FigureMeshes _meshes = FigureMeshes.shared;
    private readonly List<MeshRenderer> _flashing = new();

    public FigureBuilder(EnemyBody body, EnemyKindLook look, FigureMaterials materials)
    {
        _body = body;
        _look = look;
        _materials = materials;
    }

    /// <summary>Every renderer of the body, which a hit flashes.</summary>
    public MeshRenderer[] flashing => _flashing.ToArray();

    public FigureJoints joints { get; } = new();

    /// <summary>The head's centre and size, in the head bone's space, where the eyes go.</summary>
    public (Vector3 centre, float size) head { get; private set; }

    private float s => _body.scale;

    /// <summary>
    /// The bone's height, unscaled like the constants, is taken off each height because parts are
    /// placed in the bone's space: with the pelvis at 0.9 and s at 1, the hips sit 0.02 above it.
    /// </summary>
    public void DressHips(Transform pelvis, float pelvisHeight)
    {
        float w = _body.width;
        Part(pelvis, "Hips", _meshes.hips, new Vector3(0f, (0.92f - pelvisHeight) * s, 0f), new Vector3(0.92f * w, 0.28f * s, 0.66f * w), _materials.legs);
        // The robe's mesh hangs down from its origin, so a top at 1.04 and a length of 0.98 leave
        // the hem 0.06 above the ground.
        if (_look.robe)
            Part(pelvis, "Robe", _meshes.robe, new Vector3(0f, (WaistHeight + 0.04f - pelvisHeight) * s, 0f), new Vector3(1.05f * w, 0.98f * s, 0.9f * w), _materials.tunic);
        joints.hipR = Leg(pelvis, "R", -1f, pelvisHeight);
        joints.hipL = Leg(pelvis, "L", 1f, pelvisHeight);
        // Leg returns only the hip, so the knee is found by the name Leg gave it; the two names
        // must change together.
        joints.kneeR = joints.hipR.Find("Knee_R")!;
        joints.kneeL = joints.hipL.Find("Knee_L")!;
    }

    public void DressTorso(Transform spine, float spineHeight)
    {
        float w = _body.width * _look.shoulders;
        joints.spine = spine;
        // The mesh rises from the waist, so 1 + 0.64 puts its top at NeckHeight, 1.64.
        joints.torso = Part(spine, "Torso", _meshes.torso, new Vector3(0f, (WaistHeight - spineHeight) * s, 0f), new Vector3(w, 0.64f * s, 0.75f * w), _materials.tunic);
        Part(spine, "Belt", null, new Vector3(0f, (WaistHeight + 0.03f - spineHeight) * s, 0f), new Vector3(0.74f * w, 0.07f * s, 0.56f * w), _materials.trim);
    }

    /// <summary>The arm's own joints under its bone; returns the hand, where gear is held.</summary>
    public Transform DressArm(Transform arm, string side, float sign, Vector3 boneAt)
    {
        float thickness = 0.13f * s * _look.bulk;
        // The torso reaches 0.5 of this width to each side at its widest, so 0.45 starts the arm
        // just inside it, and thicker arms sit further out.
        float x = sign * (0.45f * _body.width * _look.shoulders + 0.2f * thickness);
        // boneAt comes off an already scaled position, so it must be scaled too, unlike the
        // heights the other methods take.
        var shoulder = EnemyFigure.Child(arm, "Shoulder_" + side, new Vector3(x, ShoulderHeight * s, 0f) - boneAt).transform;
        Part(shoulder, "UpperArm_" + side, _meshes.upperLimb, Vector3.Zero, new Vector3(thickness, UpperArmLength * s, thickness), _materials.tunic);
        var elbow = EnemyFigure.Child(shoulder, "Elbow_" + side, new Vector3(0f, -UpperArmLength * s, 0f)).transform;
        float forearm = 0.12f * s * _look.bulk;
        Part(elbow, "Forearm_" + side, _meshes.forearm, Vector3.Zero, new Vector3(forearm, ForearmLength * s, forearm), _materials.skin);
        // The sign alone picks the fields, while side only names the objects, so a negative sign
        // must go with "R".
        if (sign < 0f)
            (joints.shoulderR, joints.elbowR) = (shoulder, elbow);
        else
            (joints.shoulderL, joints.elbowL) = (shoulder, elbow);
        // The forearm mesh's fist spans y from −1.04 to −0.72, and 0.88 is its middle.
        return EnemyFigure.Child(elbow, "Hand_" + side, new Vector3(0f, -0.88f * ForearmLength * s, 0f)).transform;
    }

    public void DressHead(Transform headBone, float headBoneHeight)
    {
        joints.head = headBone;
        float size = 0.36f * s * _look.headSize;
        // Raised by half the head's size so the chin rests at the neck: with s and headSize at 1,
        // the size is 0.36, the centre 1.82 and the crown 2.
        var centre = new Vector3(0f, (NeckHeight - headBoneHeight) * s + 0.5f * size, 0.02f * s);
        head = (centre, size);
        Part(headBone, "Face", _meshes.head, centre, new Vector3(0.9f * size, size, size), _materials.skin);
        Part(headBone, "Headgear", _meshes.For(_look.headgear), centre, new Vector3(size),
            _look.headgear == FigureHeadgear.PointedEars ? _materials.skin : _materials.headgear);
    }

    /// <summary>The kind's gear in the hand that holds it.</summary>
    public void Arm(Transform handR, Transform handL)
    {
        float length = _look.gearLength;
        // From here handR is the grip, so right-hand gear turns with gripR while the bow hangs
        // straight from handL. Bare fists match no case below but still get a grip.
        handR = joints.gripR = EnemyFigure.Child(handR, "Grip_R", Vector3.Zero).transform;
        switch (_look.gear)
        {
            case FigureGear.Club:
                // Thickness follows s, but gearLength is used as it stands.
                Held(handR, GearMeshes.shared.club, Euler.ToQuaternion(35f, 0f, 0f), Vector3.Zero, new Vector3(0.16f * s, length, 0.16f * s));
                break;
            case FigureGear.Sword:
                Held(handR, GearMeshes.shared.sword, Euler.ToQuaternion(35f, 0f, 0f), Vector3.Zero, new Vector3(0.08f * s, length, 0.08f * s));
                break;
            case FigureGear.Bow:
                // Turned in the fist so its curve shows from the front: a bow seen edge on reads as a stick.
                Held(handL, GearMeshes.shared.bow, Euler.ToQuaternion(90f, 0f, 0f) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.3f), Vector3.Zero, new Vector3(length));
                Quiver();
                break;
            case FigureGear.IceChunk:
                joints.heldShot = Held(handR, GearMeshes.shared.iceChunk, Quaternion.Identity, new Vector3(0f, -0.02f * s, 0.06f * s), new Vector3(length));
                break;
            case FigureGear.Staff:
                Staff(handR, length);
                break;
        }
    }

    // Slung across the back, its arrows showing over the right shoulder.
    private void Quiver()
    {
        float w = _body.width * _look.shoulders;
        // Right is −x, so the foot sits left of the spine and the roll set below carries the mouth
        // towards the right shoulder.
        var quiver = Part(joints.spine, "Quiver", GearMeshes.shared.quiver, new Vector3(0.12f * w, -0.2f * s, -0.5f * w), new Vector3(0.13f * s, 0.62f * s, 0.13f * s), _materials.trim);
        quiver.transform.localRotation = Euler.ToQuaternion(-10f, 0f, 25f);
    }

    // Held upright through the fist, a little forward of the body, its orb glowing in the prongs.
    private void Staff(Transform hand, float length)
    {
        var staff = Held(hand, GearMeshes.shared.staff, Euler.ToQuaternion(-15f, 0f, 0f), new Vector3(0f, -0.45f * length, 0.04f * s), new Vector3(0.06f * s, length, 0.06f * s));
        // The orb and halo hang from the hand, not the staff, so the staff's head is worked out in
        // the hand's space: for a length of 1.6 the foot is at y = −0.72 and the head at about
        // 0.81.
        var top = staff.transform.localPosition + Vector3.Transform(new Vector3(0f, 0.99f * length, 0f), staff.transform.localRotation);
        var orb = Part(hand, "Orb", null, top, new Vector3(0.14f * s), _materials.glow);
        orb.shape = PrimitiveShape.Sphere;
        var halo = Part(hand, "Halo", null, top, new Vector3(0.3f * s), _materials.halo);
        halo.shape = PrimitiveShape.Sphere;
        // Part has just listed the halo; taking it out keeps a hit from flashing it.
        _flashing.Remove(halo);
        joints.halo = halo;
    }

    private MeshRenderer Held(Transform hand, ProceduralMesh mesh, Quaternion rotation, Vector3 at, Vector3 size)
    {
        var held = Part(hand, mesh.name, mesh, at, size, _materials.gear);
        // Turns the gear about its mesh's origin, which is the grip of a club, sword or bow but
        // the foot of a staff.
        held.transform.localRotation = rotation;
        return held;
    }

    // Hip over knee over foot; the right leg on −x.
    private Transform Leg(Transform pelvis, string side, float sign, float pelvisHeight)
    {
        float thigh = 0.17f * s * _look.bulk;
        float shin = 0.14f * s * _look.bulk;
        (joints.thighLength, joints.shinLength) = (ThighLength * s, ShinLength * s);
        var hip = EnemyFigure.Child(pelvis, "Hip_" + side, new Vector3(sign * 0.22f * _body.width, (HipHeight - pelvisHeight) * s, 0f)).transform;
        Part(hip, "Thigh_" + side, _meshes.upperLimb, Vector3.Zero, new Vector3(thigh, ThighLength * s, thigh), _materials.legs);
        var knee = EnemyFigure.Child(hip, "Knee_" + side, new Vector3(0f, -ThighLength * s, 0f)).transform;
        Part(knee, "Shin_" + side, _meshes.shin, Vector3.Zero, new Vector3(shin, ShinLength * s, shin), _materials.trim);
        return hip;
    }

    /// <summary>
    /// Each part is listed as flashing, so a caller that wants one left out must remove it. A null
    /// mesh serves parts such as the orb, whose caller sets a primitive shape afterwards.
    /// </summary>
    private MeshRenderer Part(Transform parent, string name, ProceduralMesh? mesh, Vector3 at, Vector3 size, Material material)
    {
        var renderer = EnemyFigure.Child(parent, name, at).AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.size = size;
        renderer.material = material;
        _flashing.Add(renderer);
        return renderer;
    }
}
