namespace Teetotum.Playtesting;
internal static class DamagedInstall { public static bool Try(int seed) => seed > 0; }
