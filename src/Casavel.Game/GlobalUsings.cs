global using Casavel.Economy;
global using Casavel.Ui;
global using Casavel.Puzzle;
global using DataManagement;
global using GlobalExtentions;
global using Interfaces;
global using Meta.Bundles;
global using Meta.Management;
global using Meta.Management.Furniture;
global using Rewards;
global using RoutineTween;
global using RoutineTween.Extentions;
global using RoutineTween.Extentions.Animations;
global using RoutineTween.Extentions.Coroutines;
global using Tovix.Core;
global using Tovix.Metagame.DataManagement;
global using Velora;
global using VxPlugins.DataManagement;

// Class by class, as their namespace holds a Math that would clash with the standard one.
global using static Velora.Extentions.ArrayExtentions;
global using static Velora.Extentions.Components;
global using static Velora.Extentions.Math;
global using static Velora.Extentions.RichText;
global using static Velora.Extentions.TextUtility;
global using static Velora.Extentions.Vectors;

// Not the standard library's.
global using Timer = Casavel.Puzzle.Timer;
