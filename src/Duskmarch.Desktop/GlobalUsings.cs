global using Duskmarch.Engine.Content;
global using Duskmarch.Engine.Drawing;
global using Duskmarch.Engine.Spatial;
