using System.Buffers;
using System.Buffers.Binary;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Voidlark.Framework.Settings;

namespace Voidlark.Framework.Storage;

/// <summary>
/// The string cipher of the encrypted preferences: AES-256, ECB, PKCS7, UTF-8 text, Base64 cipher text. It is
/// deterministic, so a key name always enciphers to the same store key; the stored format depends on exactly this.
/// The key is built from the package identifier each run and never stored.
/// </summary>
public static class Encryption
{
    private static readonly ProcessLocal<Aes?> provider = new(() => null);

    /// <summary>Bytes of text and cipher text that are worked on the stack; counters are written at every kill.</summary>
    private const int OnStack = 256;

    public static string EncryptString(string sourceString)
    {
        var aes = Provider;
        var length = Encoding.UTF8.GetByteCount(sourceString);
        var cipherLength = aes.GetCiphertextLengthEcb(length, PaddingMode.PKCS7);
        Span<byte> plain = length <= OnStack ? stackalloc byte[length] : new byte[length];
        Span<byte> cipher = cipherLength <= OnStack ? stackalloc byte[cipherLength] : new byte[cipherLength];
        Encoding.UTF8.GetBytes(sourceString, plain);
        aes.EncryptEcb(plain, cipher, PaddingMode.PKCS7);
        return Convert.ToBase64String(cipher);
    }

    /// <exception cref="FormatException">Not Base64.</exception>
    /// <exception cref="CryptographicException">Not a cipher text of this key.</exception>
    public static string DecryptString(string sourceString)
    {
        using var decryptor = Provider.CreateDecryptor();
        var bytes = Convert.FromBase64String(sourceString);
        return Encoding.UTF8.GetString(decryptor.TransformFinalBlock(bytes, 0, bytes.Length));
    }

    /// <summary>The four bytes, least significant first, go through Base64 before they are enciphered.</summary>
    public static string EncryptInt(int value) => EncryptNumber("", value);

    public static string EncryptFloat(float value) => EncryptNumber("", BitConverter.SingleToInt32Bits(value));

    /// <summary>
    /// <paramref name="prefix"/> and the cipher text of a number's four bytes, made as one string: numbers are stored
    /// at every kill, so nothing on the way to the stored text is made on the heap.
    /// </summary>
    public static string EncryptNumber(string prefix, int bits)
    {
        Span<byte> raw = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(raw, bits);

        // Base64 text is ASCII, so its UTF-8 bytes are what the cipher takes.
        Span<byte> plain = stackalloc byte[8];
        Base64.EncodeToUtf8(raw, plain, out _, out var plainLength);
        Span<byte> cipher = stackalloc byte[32];
        var cipherLength = Provider.EncryptEcb(plain[..plainLength], cipher, PaddingMode.PKCS7);
        Span<char> text = stackalloc char[prefix.Length + 64];
        prefix.CopyTo(text);
        Convert.TryToBase64Chars(cipher[..cipherLength], text[prefix.Length..], out var textLength);
        return new string(text[..(prefix.Length + textLength)]);
    }

    /// <exception cref="FormatException">Not Base64, or it holds fewer than four bytes.</exception>
    /// <exception cref="CryptographicException">Not a cipher text of this key.</exception>
    public static int DecryptInt(ReadOnlySpan<char> sourceString)
    {
        Span<byte> cipher = sourceString.Length <= OnStack ? stackalloc byte[OnStack] : new byte[sourceString.Length];
        if (!Convert.TryFromBase64Chars(sourceString, cipher, out var cipherLength))
            throw new FormatException("An enciphered number is not Base64.");
        Span<byte> plain = cipherLength <= OnStack ? stackalloc byte[OnStack] : new byte[cipherLength];
        var plainLength = Provider.DecryptEcb(cipher[..cipherLength], plain, PaddingMode.PKCS7);
        var decodedLength = (plainLength + 3) / 4 * 3;
        Span<byte> bytes = decodedLength <= OnStack ? stackalloc byte[OnStack] : new byte[decodedLength];
        if (Base64.DecodeFromUtf8(plain[..plainLength], bytes, out _, out var length) != OperationStatus.Done)
            throw new FormatException("An enciphered number does not hold Base64.");
        return length >= 4
            ? BinaryPrimitives.ReadInt32LittleEndian(bytes)
            : throw new FormatException("An enciphered number holds fewer than four bytes.");
    }

    public static int DecryptInt(string sourceString) => DecryptInt(sourceString.AsSpan());

    public static float DecryptFloat(string sourceString) => BitConverter.Int32BitsToSingle(DecryptInt(sourceString.AsSpan()));

    /// <summary>Makes the cipher; the enciphering operations call it when there is none yet.</summary>
    public static void SetupProvider()
    {
        var aes = Aes.Create();
        aes.KeySize = 256;
        aes.Key = BuildKey(GameSettings.Current);
        aes.Mode = CipherMode.ECB;
        aes.Padding = PaddingMode.PKCS7;
        provider.Value = aes;
    }

    /// <summary>The identifier's first characters, one fewer than its length but at most 31, padded on the right to 32.</summary>
    public static byte[] BuildKey(GameSettings settings)
    {
        var identifier = settings.PackageIdentifier;
        var head = identifier[..Math.Min(identifier.Length - 1, 31)];
        return Encoding.ASCII.GetBytes(head.PadRight(32, settings.KeyPaddingCharacter));
    }

    private static Aes Provider
    {
        get
        {
            if (provider.Value is null)
                SetupProvider();
            return provider.Value!;
        }
    }
}
