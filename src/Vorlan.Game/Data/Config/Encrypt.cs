using System.Security.Cryptography;
using System.Text;

namespace Vorlan.Game.Data.Config;

/// <summary>The digest that names character files.</summary>
public static class Encrypt
{
    /// <summary>
    /// Uppercase hexadecimal MD5 of the text's ASCII bytes; a character outside ASCII counts as "?", so two
    /// names of the same length in another script name the same file.
    /// </summary>
    public static string MD5(string input) =>
        Convert.ToHexString(System.Security.Cryptography.MD5.HashData(Encoding.ASCII.GetBytes(input)));
}
