/*
 * Gives the program's name and its version, read from the assembly.
 */
namespace HeartsVesk.Desktop;

public static class Product
{
    public const string Name = "Hearts Vesk+";

    public static string Version => typeof(Product).Assembly.GetName().Version!.ToString(3);
}
