/*
 * Gives an ADamageable its lost hit points, computed from baseHps and hps at each read.
 */
namespace Brevant.Tests;

internal static class Wounds
{
    extension(ADamageable victim)
    {
        public float DamageTaken => victim.baseHps - victim.hps;
    }
}
