global using Duskmarch.Engine.Content;
global using Duskmarch.Engine.Drawing;
global using Duskmarch.Engine.Input;
global using Duskmarch.Engine.Scenes;
global using Duskmarch.Engine.Spatial;
global using Duskmarch.Engine.Storage;
global using Duskmarch.Engine.Timing;
global using Duskmarch.Engine.Tweens;
