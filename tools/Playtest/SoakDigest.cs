using System.Numerics;

namespace Vorlix.Playtest;

/// <summary>
/// A fingerprint of one seed's run: every state change with its frame, the hero's exact position, the metres and
/// the coins at that moment. Two plays of a seed that differ anywhere along the way end with different digests.
/// </summary>
public sealed class SoakDigest
{
    const ulong FNV_OFFSET = 14695981039346656037UL, FNV_PRIME = 1099511628211UL;

    ulong _hash = FNV_OFFSET;

    public int Events { get; private set; }

    public void Add(int frame, int state, Vector3 hero, int metres, int coins)
    {
        Events++;
        Mix(frame);
        Mix(state);
        Mix(BitConverter.SingleToInt32Bits(hero.X));
        Mix(BitConverter.SingleToInt32Bits(hero.Y));
        Mix(metres);
        Mix(coins);
    }

    void Mix(int value)
    {
        for (int i = 0; i < 4; i++)
        {
            _hash ^= (byte)(value >> (i * 8));
            _hash *= FNV_PRIME;
        }
    }

    public override string ToString() => $"{_hash:x16}/{Events}";
}
