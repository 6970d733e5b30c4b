namespace Kaldrune.Game.Looks;

/// <summary>The colours of a figure's shirt, trousers, socks and shoes.</summary>
readonly record struct Clothes(int Shirt, int Trousers, int Socks, int Shoes);
