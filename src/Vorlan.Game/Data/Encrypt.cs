using System.Text;

namespace Vorlan.Game.Data;

public static class Encrypt
{
    /// <summary>
    /// The uppercase hexadecimal MD5 of the input's ASCII bytes; every character outside ASCII hashes as "?".
    /// Character files are named by it, so it must never change.
    /// </summary>
    public static string MD5(string input) =>
        Convert.ToHexString(System.Security.Cryptography.MD5.HashData(Encoding.ASCII.GetBytes(input)));
}
