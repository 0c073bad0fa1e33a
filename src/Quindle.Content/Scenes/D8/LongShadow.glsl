// A shadow laid on the ground: its painted darkness, faded to nothing at its soft edges, over whatever lies beneath.
#define UNLIT
#define PAINT
void paint(inout Pixel p)
{
}
