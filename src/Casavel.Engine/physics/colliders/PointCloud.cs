using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Casavel.Engine;

/// <summary>Points laid out eight abreast for the one question that collision tests ask, and spend most of their time on.</summary>
internal sealed class PointCloud(Vector3[] points)
{
    private const int Abreast = 8;

    private readonly Row[] _rows = [.. points.Chunk(Abreast).Select(Row.Of)];

    /// <summary>Compiled in full at once, as the first seconds of a level are its busiest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 FurthestAlong(Vector3 direction)
    {
        var reach = Vector256.Create(float.NegativeInfinity);
        var bestRow = Vector256<int>.Zero;
        for (var i = 0; i < _rows.Length; i++)
        {
            ref readonly var row = ref _rows[i];
            var along = row.X * direction.X + row.Y * direction.Y + row.Z * direction.Z;
            bestRow = Vector256.ConditionalSelect(Vector256.GreaterThan(along, reach).AsInt32(), Vector256.Create(i), bestRow);
            reach = Vector256.MaxNative(along, reach);
        }

        // Folded in halves until every lane holds the greatest.
        var greatest = Vector256.MaxNative(reach, Vector256.Create(reach.GetUpper(), reach.GetLower()));
        greatest = Vector256.MaxNative(greatest, Vector256.Shuffle(greatest, Vector256.Create(2, 3, 0, 1, 6, 7, 4, 5)));
        greatest = Vector256.MaxNative(greatest, Vector256.Shuffle(greatest, Vector256.Create(1, 0, 3, 2, 5, 4, 7, 6)));
        var lane = BitOperations.TrailingZeroCount(Vector256.Equals(reach, greatest).ExtractMostSignificantBits()) % Abreast;
        return points[Math.Min(bestRow[lane] * Abreast + lane, points.Length - 1)];
    }

    private readonly record struct Row(Vector256<float> X, Vector256<float> Y, Vector256<float> Z)
    {
        /// <summary>A short row repeats its last point.</summary>
        public static Row Of(Vector3[] some) => new(Column(some, 0), Column(some, 1), Column(some, 2));

        private static Vector256<float> Column(Vector3[] some, int axis)
        {
            Span<float> lanes = stackalloc float[Abreast];
            for (var lane = 0; lane < Abreast; lane++)
                lanes[lane] = some[Math.Min(lane, some.Length - 1)][axis];
            return Vector256.Create<float>(lanes);
        }
    }
}
