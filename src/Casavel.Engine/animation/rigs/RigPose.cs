/*
 * Computes the bones' matrices for one moment of an animation, for drawing and for bounds. The
 * joints array runs parallel to the rig's bones, so one index serves both, and parents are held as
 * indices. Set overwrites the joints, and PosedBounds and Draw then build each matrix from them by
 * walking up the parents, with nothing cached between calls. RigPlayer therefore calls Set
 * whenever its time moves on, and what is drawn is the last pose set.
 */
namespace Casavel.Engine;

/// <summary>Where the bones of one rig, in one skin, are at a moment.</summary>
internal sealed class RigPose
{
    private readonly Rig _rig;
    private readonly Joint[] _joints;

    public RigPose(Rig rig, string skin)
    {
        _rig = rig;
        _joints = new Joint[rig.Bones.Count];
        var pictures = rig.Skins.GetValueOrDefault(skin);
        foreach (var (index, (name, bone)) in rig.Bones.Index())
        {
            _joints[index].Picture = pictures?.GetValueOrDefault(name) ?? bone.Picture;
            _joints[index].Parent = bone.Parent == "" ? -1 : IndexOf(bone.Parent);
        }

        // Looked up only for the exception, so that a misspelt bone fails here and not when its
        // animation first plays.
        foreach (var animation in rig.Animations.Values)
        {
            foreach (var track in animation.Tracks.All)
                IndexOf(track.Path);
        }

        // The rest pose must be set before measuring, as new joints have a scale of zero.
        Set(KeyTracks.None, 0);
        RestBounds = PosedBounds();
    }

    /// <summary>In the rig's pixels.</summary>
    public Bounds RestBounds { get; }

    /// <summary>Around its pictures as they are posed now, in the rig's pixels.</summary>
    public Bounds PosedBounds()
    {
        Bounds? bounds = null;
        for (var i = 0; i < _joints.Length; i++)
        {
            if (_joints[i].Picture?.Bounds.Transformed(PictureToRig(i)) is { } box)
                bounds = bounds?.Including(box) ?? box;
        }

        return bounds.GetValueOrDefault();
    }

    public void Set(KeyTracks tracks, float time)
    {
        // Each call starts again from rest, since Move adds: a rest angle of 10 and a track at 5
        // give 15 however often it runs.
        for (var i = 0; i < _joints.Length; i++)
        {
            var bone = _rig.Bones.GetAt(i).Value;
            ref var joint = ref _joints[i];
            (joint.Position, joint.Angle, joint.Scale, joint.Alpha) = (bone.Position, bone.Angle, bone.Scale, bone.Alpha);
        }

        foreach (var track in tracks.All)
            _joints[IndexOf(track.Path)].Move(track.Property, track.ValueAt(time).AsVector2());
    }

    public void Draw(DrawList list, in Matrix4x4 toWorld, Color color, Material? material)
    {
        for (var i = 0; i < _joints.Length; i++)
        {
            if (_joints[i].Picture is { } picture)
                list.AddSprite(picture, PictureToRig(i) * toWorld, color.WithAlpha(color.A * _joints[i].Alpha), material);
        }
    }

    /// <summary>From a bone's space to the rig's.</summary>
    public Matrix4x4 BoneToRig(int bone)
    {
        var matrix = Matrix3x2.Identity;
        for (var depth = 0; bone >= 0; bone = _joints[bone].Parent)
        {
            // A chain without a circle visits each joint at most once, so with two bones that are
            // each other's parents the third step throws.
            if (++depth > _joints.Length)
                throw new InvalidDataException($"The bones of the rig '{_rig.Name}' are each other's parents.");
            matrix *= _joints[bone].ToParent;
        }

        return new Matrix4x4(matrix);
    }

    private Matrix4x4 PictureToRig(int bone) =>
        Matrix4x4.CreateScale(_joints[bone].Picture?.PixelsPerUnit ?? 1) * BoneToRig(bone);

    private int IndexOf(string bone) => _rig.Bones.IndexOf(bone) is >= 0 and var index
        ? index
        : throw new InvalidDataException($"The rig '{_rig.Name}' has no bone '{bone}'.");

    private struct Joint
    {
        public int Parent;
        public Sprite? Picture;
        public Vector2 Position;
        public float Angle;
        public Vector2 Scale;
        public float Alpha;

        /// <summary>
        /// Scales and turns about the joint before moving it, so Position stays in the parent's
        /// space, untouched by the bone's own scale and angle.
        /// </summary>
        public readonly Matrix3x2 ToParent => Matrix3x2.CreateScale(Scale)
            * Matrix3x2.CreateRotation(Angle * Maths.DegreesToRadians)
            * Matrix3x2.CreateTranslation(Position);

        public void Move(Keyed property, Vector2 value)
        {
            switch (property)
            {
                case Keyed.X:
                    Position.X += value.X;
                    break;
                case Keyed.Y:
                    Position.Y += value.X;
                    break;
                case Keyed.Position:
                    Position += value;
                    break;
                case Keyed.Angle:
                    Angle += value.X;
                    break;
                case Keyed.Scale:
                    Scale *= value;
                    break;
                // Both write the same field, so the later track wins.
                case Keyed.Alpha or Keyed.Active:
                    Alpha = value.X;
                    break;
            }
        }
    }
}
